namespace Revoduvev.Game.Battle.Controller;

/// <summary>How many cryogenic and flame towers are super upgraded; those kinds may have more than one.</summary>
public partial class GameController
{
    public int CryoGenicLimiter;
    public int FlameGenicLimiter;
}
