/*
 * Answers yes-or-no questions about a level index, by delegation or a fixed threshold.
 */
namespace Revoduvev.Game.Core;

public static class CampaignMapHelpers
{
    public static bool IsPowerupLevel(int currentLevel) => MapNumberHelpers.IsPowerupMission(currentLevel);

    public static bool IsAustriaMap(int currentLevel) => currentLevel > 74;
}
