namespace Revoduvev.Game.Tutorial;

/// <summary>
/// What the nuke lesson asks of the battle's powerups panel. The panel registers itself in
/// <see cref="TutorialItemPowerUpNukeIntroController.Panel"/> when it is built, fills the scene
/// reference's powerup button, panel and guide button, and raises the lesson's
/// <see cref="TutorialItemPowerUpNukeIntroController.RaiseOnPowerUpOpen"/> (the opening has ended and
/// its buttons are interactable) and <see cref="TutorialItemPowerUpNukeIntroController.RaiseOnPowerupUsed"/>
/// (a nuke is used, before it is dropped).
/// </summary>
public interface IPowerupsLessonPanel
{
    /// <summary>
    /// Every item, the add-powerups and the help button made non-interactable, then the first nuke item
    /// interactable again; the add button's pulse stopped and reset, the nuke item's animation played.
    /// </summary>
    void LeaveOnlyNukeInteractable();

    /// <summary>The counts shown again, each item interactable exactly when its count is above 0.</summary>
    void UpdateNums();
}
