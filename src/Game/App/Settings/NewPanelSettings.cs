namespace Revoduvev.Game.App.Settings;

/// <summary>An empty settings page marker.</summary>
public class NewPanelSettings : MonoBehaviour
{
}
