namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The spent bomblets of one bomblet template, kept to be thrown again instead of being copied
/// anew (a cluster shell throws several a second). The template and every copy of it hold the same
/// pool: the copier shares plain objects.
/// </summary>
public sealed class BombletPool(ClusterBombController template)
{
    private readonly Stack<ClusterBombController> spent = new();

    /// <summary>The template the bomblets were copied from; once it is gone (its tower sold) they are not kept.</summary>
    public ClusterBombController Template { get; } = template;

    /// <summary>A spent bomblet, or null when none waits (one destroyed meanwhile is dropped).</summary>
    public ClusterBombController? Take()
    {
        while (spent.Count > 0)
        {
            ClusterBombController bomblet = spent.Pop();
            if (bomblet != null)
            {
                return bomblet;
            }
        }
        return null;
    }

    public void Give(ClusterBombController bomblet) => spent.Push(bomblet);
}
