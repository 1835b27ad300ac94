/*
 * Registers a scene whose builder lays out the screen in one pass and leaves the work to a
 * balancingTest component on the panel. Field edits and report buttons call into that component,
 * and its FieldTextSet and ReportShown events carry text back into the fields and the report. The
 * class itself keeps no state: the handlers hold the widgets they need as captured locals, so each
 * build wires a new set.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data.Balancing;
using static Revoduvev.Desktop.Demo.UIWidgetsDemo;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// The developer screen for tuning level files: level, start wave and number of waves, the
/// enemy report (campaign or damage trial) and the spawn-time report, shown in a scroll view.
/// </summary>
public static class BalancingScreen
{
    public const string Name = "Balancing";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        Revoduvev.Game.Battle.Enemies.EnemyBalancingSource.Install();
        Transform root = DeveloperScenes.MakeCanvas();
        RectTransform panel = Place(Panel("Balancing", root, Slate, Gold), 60f, 60f, 1800f, 960f);
        Label("Title", panel, "<b>Balancing</b>", 54f, 40f, 24f, 900f, 70f);
        Button back = MakeButton("Back", panel, "Back", ButtonBlue, 32f);
        Place((RectTransform)back.transform, 1560f, 24f, 200f, 70f);
        back.onClick.AddListener(() => SceneManager.LoadScene(DeveloperScenes.Name));

        var logic = panel.gameObject.AddComponent<balancingTest>();
        InputField level = Field(panel, "Campaign level", 40f, logic.SetCampaignLevelText);
        InputField start = Field(panel, "Start wave", 440f, logic.SetStartWaveText);
        InputField count = Field(panel, "Number of waves", 840f, logic.SetNumWavesText);
        logic.FieldTextSet += (field, text) =>
        {
            // Any name other than numWaves lands in the start wave field, so a further field
            // raised through this event needs its own case here.
            InputField target = field == nameof(balancingTest.numWaves) ? count : start;
            target.text = text;
        };
        level.text = "1";
        // Hands the level over explicitly, so the logic starts at 1 whether or not assigning the
        // text raises the field's change event.
        logic.SetCampaignLevelText("1");

        string[] captions = { "Campaign enemies", "Damage trial enemies", "Spawn times" };
        // Paired with captions by index; the loop counts captions, so a caption without an action
        // would throw.
        Action[] actions = { () => logic.echoData("campaign"), () => logic.echoData("trial"), logic.TestBattleTime };
        for (int i = 0; i < captions.Length; i++)
        {
            Button b = MakeButton(captions[i], panel, captions[i], ButtonBlue, 30f);
            // A step of 420 with a width of 400 leaves gaps of 20: x is 40, 460, 880.
            Place((RectTransform)b.transform, 40f + i * 420f, 250f, 400f, 80f);
            b.onClick.AddListener(actions[i]);
        }

        RectTransform frame = Place(Panel("ReportFrame", panel, SlateDark, Gold), 40f, 360f, 1720f, 560f);
        RectTransform view = Place(NewRect("Viewport", frame), 16f, 16f, 1688f, 528f);
        RectTransform content = MakeVerticalScroll(view, 0f);
        Text report = NewRect("Report", content).gameObject.AddComponent<Text>();
        report.fontSize = 26f;
        report.alignment = TextAlignment.Left;
        report.raycastTarget = false;
        report.richText = false;
        report.text = "Choose a level and a report.";
        logic.ReportShown += text => report.text = text;
    }

    private static InputField Field(RectTransform panel, string caption, float x, Action<string> apply)
    {
        Label(caption, panel, caption, 32f, x, 110f, 380f, 44f);
        InputField field = MakeInputField(panel, x, 156f, 380f, 70f, caption);
        field.contentType = InputField.ContentType.IntegerNumber;
        field.characterLimit = 6;
        // Both events feed the same setter, so it receives half-typed text and may get the final
        // text twice.
        field.onEndEdit.AddListener(text => apply(text));
        field.onValueChanged.AddListener(text => apply(text));
        return field;
    }
}
