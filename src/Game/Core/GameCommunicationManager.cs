using Revoduvev.Game.Data;

namespace Revoduvev.Game.Core;

/// <summary>
/// The game's static event hub: player values, battle values and scene-change requests.
/// Listeners subscribe when they become active and leave when disabled. Each Raise method calls
/// its event only when it has listeners; a listener may leave while the event is raised and the
/// raise still reaches everyone who was listening when it began.
/// Value events come before their animation twins, each only when the value really changed.
/// </summary>
public static class GameCommunicationManager
{
    public static event Action<string, float>? ChangeScene;
    public static event Action? OnCanAlienHardwareHolderChange;
    public static event Action<int>? OnGoldCoinsChange;
    public static event Action<string>? OnPlayerNameChange;
    public static event Action<int>? OnResearchTokensChange;
    public static event Action<int>? OnPlayerLevelChange;
    public static event Action<int>? OnExperianceChange;
    public static event Action<PowerupsItemsModel>? OnPowerUpChange;
    public static event Action<LootBoxItemsModel>? OnLootBoxChange;
    public static event Action<int>? OnAlienHardwareChange;
    public static event Action<int>? OnEnergyChange;
    public static event Action<int>? OnLivesChange;
    public static event Action<int>? OnWaveChange;
    public static event Action<TokenForgeItemsModel>? OnTFtokensChange;
    public static event Action<bool>? OnSettingsTripWireChange;
    public static event Action? OnPlayerLevelChangeAnim;
    public static event Action? OnExperienceChangeAnim;
    public static event Action<bool>? OnAlienHardwareChangeAnim;
    public static event Action<bool>? OnEnergyChangeAnim;
    public static event Action? OnLivesChangeAnim;
    public static event Action? OnWaveChangeAnim;
    public static event Action<bool>? OnGoldCoinsChangeAnim;
    public static event Action? ContinueAfterProPassBuyed;

    /// <summary>Asks the loading screen for <paramref name="sceneName"/> after <paramref name="delay"/> seconds.</summary>
    public static void RaiseChangeScene(string sceneName, float delay) => ChangeScene?.Invoke(sceneName, delay);

    public static void RaiseOnCanAlienHardwareHolderChange() => OnCanAlienHardwareHolderChange?.Invoke();

    public static void RaiseOnGoldCoinsChange(int gold) => OnGoldCoinsChange?.Invoke(gold);

    public static void RaiseOnPlayerNameChange(string playerName) => OnPlayerNameChange?.Invoke(playerName);

    public static void RaiseOnResearchTokensChange(int tokens) => OnResearchTokensChange?.Invoke(tokens);

    public static void RaiseOnPlayerLevelChange(int level) => OnPlayerLevelChange?.Invoke(level);

    public static void RaiseOnExperianceChange(int experience) => OnExperianceChange?.Invoke(experience);

    public static void RaiseOnPowerUpChange(PowerupsItemsModel powerups) => OnPowerUpChange?.Invoke(powerups);

    public static void RaiseOnLootBoxChange(LootBoxItemsModel lootBoxes) => OnLootBoxChange?.Invoke(lootBoxes);

    public static void RaiseOnAlienHardwareChange(int hardware) => OnAlienHardwareChange?.Invoke(hardware);

    public static void RaiseOnEnergyChange(int energy) => OnEnergyChange?.Invoke(energy);

    public static void RaiseOnLivesChange(int lives) => OnLivesChange?.Invoke(lives);

    public static void RaiseOnWaveChange(int wave) => OnWaveChange?.Invoke(wave);

    public static void RaiseOnTFtokensChange(TokenForgeItemsModel tokens) => OnTFtokensChange?.Invoke(tokens);

    public static void RaiseOnSettingsTripWireChange(bool tripWireOn) => OnSettingsTripWireChange?.Invoke(tripWireOn);

    public static void RaiseOnPlayerLevelChangeAnim() => OnPlayerLevelChangeAnim?.Invoke();

    public static void RaiseOnExperienceChangeAnim() => OnExperienceChangeAnim?.Invoke();

    public static void RaiseOnAlienHardwareChangeAnim(bool increased) => OnAlienHardwareChangeAnim?.Invoke(increased);

    public static void RaiseOnEnergyChangeAnim(bool increased) => OnEnergyChangeAnim?.Invoke(increased);

    public static void RaiseOnLivesChangeAnim() => OnLivesChangeAnim?.Invoke();

    public static void RaiseOnWaveChangeAnim() => OnWaveChangeAnim?.Invoke();

    public static void RaiseOnGoldCoinsChangeAnim(bool increased) => OnGoldCoinsChangeAnim?.Invoke(increased);

    public static void RaiseContinueAfterProPassBuyed() => ContinueAfterProPassBuyed?.Invoke();

    /// <summary>Drops every handler of <see cref="ContinueAfterProPassBuyed"/> (the base scene does so when it leaves).</summary>
    public static void ClearContinueAfterProPassBuyed() => ContinueAfterProPassBuyed = null;
}
