namespace Revoduvev.Game.Battle.Seams;

/// <summary>What the map builder and the taps ask of the ally camps and the ability manager.</summary>
public interface IAllyCamps
{
    bool secondCampUnlocked { get; }

    /// <summary>Opens the right camp at the given battle time (next spawns follow its spawn time).</summary>
    void UnlockRightCamp(float waveTimer);

    void BlockSend(bool left);

    /// <summary>One preset major upgrade of a camp: path 0 heavy, 1 ranged.</summary>
    void RaiseCampMajor(bool left, int path, float waveTimer);

    /// <summary>One preset minor upgrade of a camp, K = 1..4.</summary>
    void RaiseCampMinor(bool left, int k);

    void SuperUpgradeCamp(bool left);

    /// <summary>A tap on "BaseLeft" or "BaseRight".</summary>
    void ClickBase(GameObject baseObject);

    /// <summary>Battle set-up, before a saved battle is restored.</summary>
    void Initialize()
    {
    }

    /// <summary>Every battle frame outside the flying platform; <paramref name="sending"/> while a wave is sent.</summary>
    void BattleFrame(bool sending)
    {
    }

    /// <summary>The send-wave button was pressed: the camps note what waits in them.</summary>
    void SendWavePressed()
    {
    }

    /// <summary>The battle is won: the waiting troops leave for the future.</summary>
    void Victory()
    {
    }

    /// <summary>The lost wave is replayed: every troop leaves the map.</summary>
    void RemoveAllTroops()
    {
    }

    /// <summary>Damage or kill energy credited to the camp ("left" or "right") whose troop or ballista hit last.</summary>
    void CreditCamp(string? camp, bool byAlly, float damage, int energy)
    {
    }

    /// <summary>The speed the time-based abilities return to.</summary>
    int gameSpeedBeforeActivateAbility { set; }
}
