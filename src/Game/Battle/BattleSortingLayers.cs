/*
 * Gives the engine the battle's sorting layers as one ordered list of names.
 */
using EngineSortingLayer = Revoduvev.Engine.Rendering.SortingLayer;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Battle;

/// <summary>The battle's drawing layers, from the ground up.</summary>
public static class BattleSortingLayers
{
    /// <summary>
    /// Position sets the depth: Projectiles follows Towers, so shots draw over towers. Insert a new
    /// layer at its depth, since one added at the end would draw over TutorialCanvas.
    /// </summary>
    public static readonly string[] Order =
    {
        GameSortingLayer.Background,
        "Default",
        GameSortingLayer.MapEdges,
        GameSortingLayer.AlliesAndEnemies,
        GameSortingLayer.Towers,
        GameSortingLayer.HelicopterTower,
        GameSortingLayer.Projectiles,
        GameSortingLayer.FlyingEnemies,
        GameSortingLayer.AllyEnemyUI,
        GameSortingLayer.Energy,
        GameSortingLayer.BuildingsBase,
        GameSortingLayer.UI,
        GameSortingLayer.TutorialCanvas,
    };

    public static void Install() => EngineSortingLayer.SetLayers(Order);
}
