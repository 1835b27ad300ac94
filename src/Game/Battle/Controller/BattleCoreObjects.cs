/*
 * Builds the battle's controller object by putting its components on one new GameObject and
 * linking them through fields, then returns the GameController for the caller to use.
 */
using Revoduvev.Game.Battle.Waves;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The battle scene's controller object: the battle controller, the spawner, the tower register and the set-up.</summary>
public static class BattleCoreObjects
{
    public const string ObjectName = "GameController";

    public static GameController Add()
    {
        var obj = new GameObject(ObjectName);
        Base.Research.ResearchController research = obj.AddComponent<Base.Research.ResearchController>();
        enemySpawnController spawner = obj.AddComponent<enemySpawnController>();
        threeStarMissions register = obj.AddComponent<threeStarMissions>();
        GameController game = obj.AddComponent<GameController>();
        // These links are set only after AddComponent has returned, so code running inside that
        // call cannot rely on them yet.
        game.enemySpawnController = spawner;
        game.threeStar = register;
        game.rc = research;
        InitGame setup = obj.AddComponent<InitGame>();
        setup.gameController = game;
        setup.spawner = spawner;
        obj.AddComponent<BattleDebugKeys>();
        return game;
    }
}
