/*
 * Turns the progression code's outside calls into list entries, so a test can assert on what was
 * asked and in which order. Panel, leaderboard, icon and tutorial calls share Calls, while
 * analytics and attribution names go to Events and tower numbers to TowersUnlocked; order can
 * therefore be compared within a list but not across lists. The overrides don't call their base
 * methods.
 */
using Revoduvev.Game.Progression;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>Neighbours that keep what they were asked.</summary>
public sealed class RecordingProgressionNeighbours : ProgressionNeighbours
{
    public List<string> Calls { get; } = new();

    public List<string> Events { get; } = new();

    public List<int> TowersUnlocked { get; } = new();

    public string? AboutToExpireText { get; private set; }

    public override void ResetLeaderBoard() => Calls.Add(nameof(ResetLeaderBoard));

    public override void ClearLeaderboardCaches() => Calls.Add(nameof(ClearLeaderboardCaches));

    public override void ShowProPassExpiredPanel() => Calls.Add(nameof(ShowProPassExpiredPanel));

    public override void ShowAboutToExpirePanel(string text)
    {
        Calls.Add(nameof(ShowAboutToExpirePanel));
        AboutToExpireText = text;
    }

    /// <summary>
    /// The flag is part of the entry, so a held pass is recorded as "SetProPassIcon:True".
    /// </summary>
    public override void SetProPassIcon(bool hasPass) => Calls.Add(nameof(SetProPassIcon) + ":" + hasPass);

    public override void ShowProPassInfoPanel() => Calls.Add(nameof(ShowProPassInfoPanel));

    public override void UnlockTowerShop(int towerNum) => TowersUnlocked.Add(towerNum);

    public override void RefreshAlertIcons() => Calls.Add(nameof(RefreshAlertIcons));

    public override void RaiseLootBoxTutorialEvent(LootBoxTutorialStep step) => Calls.Add(step.ToString());

    /// <summary>
    /// The parameters are dropped; an assertion can see the event name alone.
    /// </summary>
    public override void LogEvent(string name, params AnalyticsParameter[] parameters) => Events.Add(name);

    public override void SendAttributionEvent(string name) => Events.Add(name);
}
