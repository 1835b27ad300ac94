using Revoduvev.Tools.Content;

// Writes the generated content files of one generator or of `all`, from the repository root (found
// from the working folder upwards). The files are committed; a test fails when they drift.
// `pictures DIR` takes the map pictures saved in data folder DIR into the assets.
string Usage = $"usage: dotnet run --project tools/Content -- {string.Join('|', Generators.Names)}|all | pictures DATA_FOLDER";
bool pictures = args.Length == 2 && args[0] == "pictures";
if (!pictures && (args.Length != 1 || !(Generators.Names.Contains(args[0]) || args[0] == "all")))
{
    Console.Error.WriteLine(Usage);
    return 2;
}
string? root = RepositoryRoot.Find(Directory.GetCurrentDirectory()) ?? RepositoryRoot.Find(AppContext.BaseDirectory);
if (root == null)
{
    Console.Error.WriteLine("Run it inside the repository: no Revoduvev.sln found above the working folder.");
    return 1;
}
if (pictures)
{
    return MapPictureImport.Run(args[1], root);
}
foreach (string name in args[0] == "all" ? Generators.Names : new[] { args[0] })
{
    IReadOnlyList<ContentFile> files = Generators.Run(name);
    foreach (ContentFile file in files)
    {
        string path = Path.Combine(root, file.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, file.Text);
    }
    Console.WriteLine($"{name}: {files.Count} files written.");
}
return 0;
