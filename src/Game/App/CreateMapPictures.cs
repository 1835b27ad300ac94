using System.Collections;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.App;

/// <summary>
/// The map picture tool: when it starts it shows its <see cref="Maps"/> one at a time, has the
/// <see cref="ScRecorder"/> take a picture of each (named after the map) and, after the last,
/// lays every picture out on one contact sheet ("all.png" beside them). A development tool that
/// nothing in the game calls.
/// </summary>
public class CreateMapPictures : MonoBehaviour
{
    public const string SheetName = "all";
    public const int SheetColumns = 10;

    public List<GameObject> Maps = new();
    public ScreenRecorder? ScRecorder;

    /// <summary>Ends the program after "Completed" (a run started for the pictures alone).</summary>
    public bool QuitWhenDone;

    public override void Start()
    {
        Debug.Log("SaveImage");
        StartCoroutine(nameof(SaveImages));
    }

    public IEnumerator SaveImages()
    {
        var saved = new List<string>();
        foreach (GameObject map in Maps)
        {
            map.SetActive(true);
            if (ScRecorder != null)
            {
                ScRecorder.pictureName = map.name;
                ScRecorder.captureScreenshot = true;
                saved.Add(ScRecorder.PathOf(map.name));
            }
            yield return new WaitForSeconds(1f);
            map.SetActive(false);
        }
        if (ScRecorder != null && saved.Count > 0 && ScreenCapture.IsAvailable && ScreenCapture.Sheets != null)
        {
            ScreenCapture.Sheets.Write(saved, SheetColumns, 240, 135, ScRecorder.PathOf(SheetName));
        }
        Debug.Log("Completed");
        if (QuitWhenDone)
        {
            Application.Quit();
        }
    }
}
