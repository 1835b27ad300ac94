namespace Revoduvev.Game.Progression.PlatformAchievements;

/// <summary>A developer's test hook for the platform achievements; its one operation does nothing.</summary>
public sealed class TestAchievemnts : MonoBehaviour
{
    public void CreateNotif()
    {
    }
}
