using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Clock;

// Focus changes and the save of the clock's time in the player's record.
public partial class BaseTimeController
{
    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            SavedOnDisable = false;
            isPaused = false;
            UpdateTime();
            return;
        }
        CancelInvoke();
        TimeChanged = null;
        isPaused = true;
        // Losing focus always saves, whatever the disable guard says.
        WriteTimeManager();
    }

    /// <summary>Writes the clock's time once until the clock is enabled again or focus returns.</summary>
    public void SaveOnDisable()
    {
        if (SavedOnDisable || !IsPlayerInitialised())
        {
            return;
        }
        WriteTimeManager();
        SavedOnDisable = true;
    }

    private void WriteTimeManager()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null || !manager.IsPlayerInit || manager.Player == null)
        {
            return;
        }
        TimeModel record = manager.Player.TimeManager ??= new TimeModel();
        record.LastSavedTime = CurrentTime.Ticks;
        manager.SaveDataBuilding(TimeManagerNode, record);
    }

    private static bool IsPlayerInitialised()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        return manager != null && manager.IsPlayerInit;
    }
}
