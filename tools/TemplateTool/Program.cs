/*
 * Reads the options, settles the paths, validates the plain source and then either writes the
 * encrypted asset or, with --check, only compares it. TemplateBuilder does the validation,
 * encryption and comparison; this code handles files and messages. The exit code is 0 for success,
 * 1 for a bad source, a stale asset or a failed operation, and 2 for wrong arguments or no root.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data;
using Revoduvev.Tools.TemplateTool;

// Builds assets/Resources/playerData.txt from tools/TemplateTool/NewPlayerTemplate.json with the
// save cipher of assets/Config/appsettings.json (or its environment overrides).
//   TemplateTool            writes the asset
//   TemplateTool --check    fails when the asset is not the encryption of the source
//   --source PATH, --out PATH, --root PATH override the default places.
string? root = null;
string? source = null;
string? output = null;
bool check = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--check": check = true; break;
        // An option that comes last without its value fails the guard and is reported as unknown.
        // The ++i consumes the value so that the loop doesn't read it as an option.
        case "--root" when i + 1 < args.Length: root = args[++i]; break;
        case "--source" when i + 1 < args.Length: source = args[++i]; break;
        case "--out" when i + 1 < args.Length: output = args[++i]; break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Use [--check] [--root PATH] [--source PATH] [--out PATH].");
            return 2;
    }
}

root ??= FindRoot();
if (root == null)
{
    Console.Error.WriteLine("Revoduvev.sln not found above the current folder; pass --root.");
    return 2;
}
source ??= Path.Combine(root, "tools", "TemplateTool", "NewPlayerTemplate.json");
output ??= Path.Combine(root, "assets", "Resources", NewPlayerTemplate.ResourceName + ".txt");
// Has to come before the cipher is used, because its settings lie under this assets folder.
Application.SetAssetsPath(Path.Combine(root, "assets"));
Debug.WriteToConsole = true;

if (!File.Exists(source))
{
    Console.Error.WriteLine($"'{source}' does not exist.");
    return 1;
}
// Validate can return a player along with problems, for instance for an unknown key, so both
// results are tested before anything is written.
List<string> problems = TemplateBuilder.Validate(File.ReadAllText(source), out PlayerData? player);
if (problems.Count > 0 || player == null)
{
    foreach (string problem in problems)
    {
        Console.Error.WriteLine($"{source}: {problem}");
    }
    return 1;
}

try
{
    if (check)
    {
        // A missing asset counts as out of date and is not an error of its own.
        bool upToDate = File.Exists(output) && TemplateBuilder.IsUpToDate(File.ReadAllText(output), player);
        Console.WriteLine(upToDate ? $"'{output}' is up to date." : $"'{output}' is out of date: run the tool without --check.");
        return upToDate ? 0 : 1;
    }
    Directory.CreateDirectory(Path.GetDirectoryName(output)!);
    File.WriteAllText(output, TemplateBuilder.Encrypt(player));
    Console.WriteLine($"Wrote '{output}'.");
    return 0;
}
catch (InvalidOperationException ex)
{
    Console.Error.WriteLine(ex.Message);
    return 1;
}

// Climbs from the working folder; Parent is null above the drive's root, which ends the search.
static string? FindRoot()
{
    for (DirectoryInfo? dir = new(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Revoduvev.sln")))
        {
            return dir.FullName;
        }
    }
    return null;
}
