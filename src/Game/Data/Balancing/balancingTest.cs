using System.Globalization;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Data.Balancing;

/// <summary>
/// The developer screen's logic for tuning level files: three number fields (campaign level,
/// start wave, number of waves) and two buttons whose report is logged and shown in the label.
/// The screen binds its fields' change events to the Set…Text methods and shows
/// <see cref="report"/> (raised through <see cref="ReportShown"/>).
/// </summary>
public class balancingTest : MonoBehaviour
{
    public int campaignLvl;
    public int startWave;
    public int numWaves;

    /// <summary>The text of the output label.</summary>
    public string report = "";

    private BalancingReport? reports;

    /// <summary>Raised with the new text whenever the output label changes.</summary>
    public event Action<string>? ReportShown;

    /// <summary>Raised when the screen sets a field's text (field name, text): "numWaves" then "startWave" at start.</summary>
    public event Action<string, string>? FieldTextSet;

    private BalancingReport Reports => reports ??= new BalancingReport(BalancingReport.EnemySource);

    public override void Start()
    {
        SetNumWavesText("99999");
        FieldTextSet?.Invoke(nameof(numWaves), "99999");
        SetStartWaveText("1");
        FieldTextSet?.Invoke(nameof(startWave), "1");
    }

    public void SetCampaignLevelText(string text) => Parse(text, ref campaignLvl);

    public void SetStartWaveText(string text) => Parse(text, ref startWave);

    public void SetNumWavesText(string text) => Parse(text, ref numWaves);

    /// <summary>The enemy report: of the chosen campaign level for "campaign", else of the first damage-trial level.</summary>
    public void echoData(string mode)
    {
        bool campaign = mode == "campaign";
        LevelData[] levels = BalancingReport.LoadLevels(campaign ? BalancingReport.CampaignLevelFile : BalancingReport.DamageTrialFile) ?? Array.Empty<LevelData>();
        Show(Reports.EnemyReport(levels, campaign, campaignLvl, startWave, numWaves));
    }

    /// <summary>The spawn-time report of the chosen campaign level.</summary>
    public void TestBattleTime()
    {
        LevelData[] levels = BalancingReport.LoadLevels(BalancingReport.CampaignLevelFile) ?? Array.Empty<LevelData>();
        Show(Reports.SpawnTimeReport(levels, campaignLvl, startWave, numWaves));
    }

    private void Show(BalancingOutcome outcome)
    {
        foreach (string line in outcome.Messages)
        {
            Debug.Log(line);
        }
        if (outcome.Report != null)
        {
            report = outcome.Report;
            ReportShown?.Invoke(report);
        }
    }

    private static void Parse(string text, ref int value)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed))
        {
            value = parsed;
        }
        else
        {
            Debug.Log("ENTER AN INTEGER");
        }
    }
}
