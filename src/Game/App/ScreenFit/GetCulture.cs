using System.Globalization;

namespace Revoduvev.Game.App.ScreenFit;

/// <summary>The culture every number shown to the player is formatted in: the system's, noted once.</summary>
public class GetCulture : MonoBehaviour
{
    public static CultureInfo CurrentCulture { get; set; } = CultureInfo.CurrentCulture;

    public override void Awake() => CurrentCulture = CultureInfo.CurrentCulture;
}
