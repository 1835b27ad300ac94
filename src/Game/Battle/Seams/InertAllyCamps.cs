namespace Revoduvev.Game.Battle.Seams;

/// <summary>The ally camps' stand-in until the ally spawner exists: it only remembers the unlock.</summary>
public sealed class InertAllyCamps : IAllyCamps
{
    public bool secondCampUnlocked { get; private set; }

    public int gameSpeedBeforeActivateAbility { get; set; } = 1;

    public void UnlockRightCamp(float waveTimer) => secondCampUnlocked = true;

    public void BlockSend(bool left)
    {
    }

    public void RaiseCampMajor(bool left, int path, float waveTimer)
    {
    }

    public void RaiseCampMinor(bool left, int k)
    {
    }

    public void SuperUpgradeCamp(bool left)
    {
    }

    public void ClickBase(GameObject baseObject)
    {
    }
}
