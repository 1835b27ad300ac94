using Revoduvev.Engine.Physics;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Allies;

/// <summary>
/// On the troop's body: keeps the list of command-centre ranges the troop stands in, and has the
/// troop re-read its buffs whenever that list changes or a centre in it announces new values.
/// </summary>
public class AllyCommandCenterContact : MonoBehaviour
{
    public AllyController? ally;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        CommandCenterTower? cc = CentreOf(other);
        if (ally == null || cc == null || ally.CommandCenterTowersInRange.Contains(cc))
        {
            return;
        }
        ally.CommandCenterTowersInRange.Add(cc);
        cc.OnComandCenterInRange += ally.RefreshCommandCenterBuffs;
        ally.RefreshCommandCenterBuffs();
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        CommandCenterTower? cc = CentreOf(other);
        if (ally == null || cc == null || !ally.CommandCenterTowersInRange.Remove(cc))
        {
            return;
        }
        cc.OnComandCenterInRange -= ally.RefreshCommandCenterBuffs;
        ally.RefreshCommandCenterBuffs();
    }

    public override void OnDestroy()
    {
        if (ally == null)
        {
            return;
        }
        foreach (CommandCenterTower cc in ally.CommandCenterTowersInRange)
        {
            if (cc != null)
            {
                cc.OnComandCenterInRange -= ally.RefreshCommandCenterBuffs;
            }
        }
    }

    private static CommandCenterTower? CentreOf(Collider2D other)
    {
        if (other == null || !other.CompareTag(CommandCenterTower.RangeTag))
        {
            return null;
        }
        Transform? parent = other.transform.parent;
        return parent != null ? parent.GetComponent<CommandCenterTower>() : null;
    }
}
