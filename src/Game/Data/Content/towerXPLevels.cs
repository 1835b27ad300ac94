/*
 * Wraps one threshold; its position in featureUnlocksByLevel's list gives the level.
 */
namespace Revoduvev.Game.Data.Content;

/// <summary>One tower-experience threshold.</summary>
[Serializable]
public class towerXPLevels
{
    public int xpRequired;
}
