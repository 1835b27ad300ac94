/*
 * Layer names kept as constants so that callers share one spelling; the order of the lines here
 * sets no drawing order.
 */
namespace Revoduvev.Game.Core;

/// <summary>Names of the drawing layers.</summary>
public static class SortingLayer
{
    public const string Background = "Background";
    public const string AlliesAndEnemies = "Allies and Enemies";
    /// <summary>
    /// The texts do not follow one pattern: some have spaces or an ampersand, others are joined
    /// like "HelicopterTower", so a name cannot be derived from its identifier.
    /// </summary>
    public const string Projectiles = "Projectiles";
    public const string AllyEnemyUI = "Ally & Enemy UI";
    public const string MapEdges = "Map Edges";
    public const string Towers = "Towers";
    public const string HelicopterTower = "HelicopterTower";
    public const string Energy = "Energy";
    public const string BuildingsBase = "BuildingsBase";
    public const string FlyingEnemies = "Flying Enemies";
    public const string UI = "UI";
    public const string TutorialCanvas = "TutorialCanvas";
}
