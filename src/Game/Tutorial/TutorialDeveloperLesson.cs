namespace Revoduvev.Game.Tutorial;

/// <summary>
/// A developer's switch for looking at a lesson whose trigger needs progress the content does not
/// have yet: with REVODUVEV_DEV_LESSON=N the battle or the base shows tutorial N at once, in place of
/// its start-of-scene lesson, finished or not.
/// </summary>
public static class TutorialDeveloperLesson
{
    public const string Switch = "REVODUVEV_DEV_LESSON";

    /// <summary>The lesson asked for, or null when the switch is off or not a number.</summary>
    public static int? Requested
    {
        get
        {
            string? value = Environment.GetEnvironmentVariable(Switch);
            if (string.IsNullOrWhiteSpace(value))
            {
                return null;
            }
            if (int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id) && id >= 0)
            {
                return id;
            }
            Debug.LogWarning($"{Switch}={value} is not a tutorial number: the scene's own lesson runs.");
            return null;
        }
    }

    /// <summary>Shows the requested lesson; false when none was asked for, so the scene's own choice runs.</summary>
    public static bool TryShow(TutorialController? controller)
    {
        int? id = Requested;
        if (id == null || controller == null)
        {
            return false;
        }
        Debug.Log($"Developer lesson: tutorial {id.Value} in place of the scene's own.");
        controller.SelectTutorialItem(id.Value);
        return true;
    }
}
