/*
 * Lets the battle core drive the ally camps through the IAllyCamps interface. Sending, unlocking
 * and statistics go to the spawner given at construction, while upgrades go to the AllyBase
 * singleton. That singleton and the abilities manager are looked up on each call and may be
 * absent, in which case the request is dropped or a default returned. The upgrade calls here grant
 * levels without payment or lock checks.
 */
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Allies;

/// <summary>What the battle core reaches of the camps: the spawner and the camp upgrades behind the battle's seam.</summary>
public sealed class AllyCampServices : IAllyCamps
{
    public readonly allySpawnController spawner;

    public AllyCampServices(allySpawnController spawner) => this.spawner = spawner;

    public bool secondCampUnlocked => spawner.secondCampUnlocked;

    /// <summary>The speed the abilities give back; the trip wire sets it to 1 while it slows the game.</summary>
    public int gameSpeedBeforeActivateAbility
    {
        get
        {
            Abilities.TimeBasedAbilitiesManager m = Abilities.TimeBasedAbilitiesManager.Instance;
            // Without an abilities manager the speed reads as 1, and a value set below is lost.
            return m != null ? m.gameSpeedBeforeActivateAbility : 1;
        }
        set
        {
            Abilities.TimeBasedAbilitiesManager m = Abilities.TimeBasedAbilitiesManager.Instance;
            if (m != null)
            {
                m.gameSpeedBeforeActivateAbility = value;
            }
        }
    }

    public void Initialize() => spawner.Initialize();

    public void BattleFrame(bool sending) => spawner.BattleFrame(sending);

    public void SendWavePressed()
    {
        // Both camps are reset before the abilities hear of the press.
        spawner.ResetAlliesLeft();
        spawner.ResetAlliesRight();
        Abilities.TimeBasedAbilitiesManager m = Abilities.TimeBasedAbilitiesManager.Instance;
        if (m != null)
        {
            m.ActivateSendWavePress();
        }
    }

    public void Victory() => spawner.victorySendToFuture();

    public void RemoveAllTroops() => spawner.DestroyAllTroops();

    public void UnlockRightCamp(float waveTimer) => spawner.OpenRightCamp(waveTimer);

    public void BlockSend(bool left)
    {
        if (left)
        {
            spawner.blockLeftSend = true;
        }
        else
        {
            spawner.blockRightSend = true;
        }
        // The flag is set first because the redraw reads it. The call is explicit since blocking
        // changes no camp level and so raises no redraw event.
        AllyBase camps = AllyBase.Instance;
        if (camps != null)
        {
            camps.UpdateCampGraphics();
        }
    }

    public void RaiseCampMajor(bool left, int path, float waveTimer)
    {
        AllyBase camps = AllyBase.Instance;
        if (camps != null)
        {
            // Here waveTimer is kept as the first-upgrade time if this raises the path from 0 to
            // 1.
            camps.GiveMajorUpgrade(left ? AllyCamp.Left : AllyCamp.Right, path, waveTimer);
        }
    }

    public void RaiseCampMinor(bool left, int k)
    {
        AllyBase camps = AllyBase.Instance;
        if (camps != null)
        {
            // GiveMinorUpgrade takes indices 2 to 5, so k runs from 1 to 4: k = 1 raises index 2
            // and k = 4 the spawn time at index 5. Other values are ignored there.
            camps.GiveMinorUpgrade(left ? AllyCamp.Left : AllyCamp.Right, k + 1);
        }
    }

    public void SuperUpgradeCamp(bool left)
    {
        AllyBase camps = AllyBase.Instance;
        if (camps != null)
        {
            // Passes false so that the camp does not play the upgrade bounce.
            camps.PerformSuperUpgrade(left ? "left" : "right", false);
        }
    }

    public void CreditCamp(string? camp, bool byAlly, float damage, int energy)
    {
        bool left = camp == "left";
        // Null or any text other than the two camp names credits nobody. The comparison is
        // case-sensitive.
        if (camp != "left" && camp != "right")
        {
            return;
        }
        if (left)
        {
            // Energy is booked twice, in the camp's total and in the share of its source, while
            // damage goes to the source alone. For the left camp, an ally's 12 damage and 3 energy
            // add 3 to the total, 3 energy and 12 damage to the allies, and 0 to the ballistas.
            spawner.AddToStats(energyGeneratedLeft: energy, energyGeneratedByAlliesLeft: byAlly ? energy : 0, energyGeneratedByBallistasLeft: byAlly ? 0 : energy,
                damageGivenByAlliesLeft: byAlly ? damage : 0f, damageGivenByBallistasLeft: byAlly ? 0f : damage);
        }
        else
        {
            spawner.AddToStats(energyGeneratedRight: energy, energyGeneratedByAlliesRight: byAlly ? energy : 0, energyGeneratedByBallistasRight: byAlly ? 0 : energy,
                damageGivenByAlliesRight: byAlly ? damage : 0f, damageGivenByBallistasRight: byAlly ? 0f : damage);
        }
    }

    public void ClickBase(GameObject baseObject) => BaseClick.For(baseObject).Click();
}
