using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first boss (id 12, on the fifth campaign level): one text in place of the new-enemy popup, time
/// stopped. After its button the first boss counts as met, written at once, and the analytics step follows.
/// </summary>
public class TutorialItemFirstBossIntroController : TutorialItemBattleNotice
{
    public const int FirstBossEnemy = 51;
    public const int FtueStep = 22;

    protected override void AfterResume()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager != null && p != null && FirstBossEnemy < p.enemiesEncountered.Length)
        {
            p.enemiesEncountered[FirstBossEnemy] = true;
            manager.SaveValue("enemiesEncountered", p.enemiesEncountered);
        }
        Ftue(FtueStep);
    }
}
