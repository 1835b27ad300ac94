namespace Revoduvev.Game.Battle.Waves;

/// <summary>The portal bosses' choice of what comes through the portal.</summary>
public partial class enemySpawnController
{
    public int randCounter;

    /// <summary>The unit type a portal boss of summon kind <paramref name="type"/> brings next.</summary>
    public int nextPortalBossEnemy(int type)
    {
        switch (type)
        {
            case 0:
                return Random.Range(13, 19);
            case 1:
                int unit = randCounter % 3 == 2 ? Random.Range(9, 13) : Random.Range(0, 9);
                randCounter += 1;
                return worldsUnlocked switch
                {
                    0 => unit,
                    1 => Random.Range(0, 2) == 0 ? unit : unit + 25,
                    _ => Random.Range(0, 3) switch
                    {
                        0 => unit,
                        1 => unit + 25,
                        _ => unit + 38,
                    },
                };
            case 2:
                return 4;
            case 3:
                return 34;
            case 4:
                return 48;
            default:
                return 0;
        }
    }
}
