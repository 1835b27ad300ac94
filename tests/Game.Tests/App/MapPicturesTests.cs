/*
 * Drives the map picture tool through the engine's loop with a fake window and a fake sheet writer
 * in place of real files. The Tool helper creates a recorder, the hidden maps and the tool, and
 * each test then steps the loop until the tool has had time to finish. The fake window notes which
 * maps are visible at the moment of each request, and the fake writer keeps the list and path it
 * is given. The tests compare these records with the log and the quit request.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

/// <summary>The map picture tool: each map shown alone while its picture is taken, then the sheet and "Completed".</summary>
public sealed class MapPicturesTests : EngineTestBase
{
    private readonly FakeWindow window = new();
    private readonly FakeSheets sheets = new();

    public override void Dispose()
    {
        // Both hooks are static, so they are cleared to keep this test's fakes out of the next
        // test. A null window is also the state that the test without a window starts from.
        ScreenCapture.Window = null;
        ScreenCapture.Sheets = null;
        base.Dispose();
    }

    private (CreateMapPictures Tool, List<GameObject> Maps) Tool(bool quit, params string[] maps)
    {
        var recorder = new GameObject("ScreenRecorder").AddComponent<ScreenRecorder>();
        recorder.folder = "/pictures";
        var list = maps.Select(n => new GameObject(n)).ToList();
        list.ForEach(m => m.SetActive(false));
        // The window shares the list with the tool, so it can look up which maps are active
        // whenever a picture is requested.
        window.maps = list;
        CreateMapPictures tool = new GameObject("CreateMapPictures").AddComponent<CreateMapPictures>();
        // These fields are filled after the component is added but before the caller's first step,
        // so the tool must not need them any earlier.
        tool.ScRecorder = recorder;
        tool.Maps = list;
        tool.QuitWhenDone = quit;
        return (tool, list);
    }

    private static string[] Lines => Debug.Recent.Select(e => e.Message).ToArray();

    [Fact]
    public void WithNoMapsOnlyTheStartAndTheEndAreLogged()
    {
        Tool(quit: false);
        Step(5);

        Assert.Equal(new[] { "SaveImage", "Completed" }, Lines);
    }

    [Fact]
    public void EveryMapIsPicturedAloneInTurnAndTheSheetHoldsThemAll()
    {
        ScreenCapture.Window = window;
        ScreenCapture.Sheets = sheets;
        (_, List<GameObject> maps) = Tool(quit: true, "Map1", "Map2");

        // Sixty steps are enough for the first map's picture but not for the second, and no quit
        // may be requested yet. Seventy more finish the second map, the sheet and the run.
        Step(60);
        Assert.Equal(new[] { (Path.Combine("/pictures", "Map1.png"), "Map1") }, window.requests);
        Assert.False(Application.quitRequested);

        Step(70);
        Assert.Equal(new[] { "Map1", "Map2" }, window.requests.Select(r => r.Shown));
        Assert.All(maps, m => Assert.False(m.activeSelf));
        Assert.Equal(new[] { Path.Combine("/pictures", "Map1.png"), Path.Combine("/pictures", "Map2.png") }, sheets.pictures);
        Assert.Equal(Path.Combine("/pictures", "all.png"), sheets.path);
        Assert.Equal("Completed", Lines[^1]);
        Assert.True(Application.quitRequested);
    }

    [Fact]
    public void WithoutAWindowNothingIsWrittenAndTheRunStillCompletes()
    {
        // The sheet writer is present on purpose: its path staying null then shows that it was not
        // called, rather than that there was nothing to call.
        ScreenCapture.Sheets = sheets;
        Tool(quit: false, "Map1");

        Step(70);

        Assert.Single(Logged("No window: the screen is not captured to " + Path.Combine("/pictures", "Map1.png")));
        Assert.Null(sheets.path);
        Assert.Equal("Completed", Lines[^1]);
    }

    private sealed class FakeWindow : IScreenCapture
    {
        /// <summary>
        /// Shown joins the names of the active maps with commas. Two maps visible at once would
        /// give "Map1,Map2" and fail the comparison with a single name.
        /// </summary>
        public readonly List<(string Path, string Shown)> requests = new();
        public List<GameObject> maps = new();

        public void RequestScreenshot(string path) =>
            requests.Add((path, string.Join(",", maps.Where(m => m.activeSelf).Select(m => m.name))));
    }

    private sealed class FakeSheets : IPictureSheet
    {
        public IReadOnlyList<string> pictures = Array.Empty<string>();
        public string? path;

        /// <summary>
        /// Copies the list, so later changes by the caller don't alter the record, and reports
        /// success. The parameters hide the fields of the same name, hence the use of this.
        /// </summary>
        public bool Write(IReadOnlyList<string> pictures, int columns, int cellWidth, int cellHeight, string path)
        {
            this.pictures = pictures.ToList();
            this.path = path;
            return true;
        }
    }
}
