/*
 * Runs the short life of a dropped loot box: setBoxType picks which box is visible, DoMoveY starts
 * the rise and fade, and the end of the rise calls DestroyLootBox. The tweens are tagged with
 * instance ids so that they can be stopped by id.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The loot box an enemy drops: it shows its box, then rises and fades in real time and goes.</summary>
public class LootBoxEnemyDrop : MonoBehaviour
{
    public const float RiseDelay = 0.7f;
    public const float RiseHeight = 2f;
    public const float RiseDuration = 1f;
    public const float FadeDuration = 0.8f;
    public const float FadeTo = 0.4f;

    public GameObject?[] boxArray = Array.Empty<GameObject?>();
    public int currentObject;

    public void setBoxType(int i)
    {
        // An index matching no slot hides every box.
        for (int k = 0; k < boxArray.Length; k++)
        {
            if (boxArray[k] != null)
            {
                boxArray[k]!.SetActive(k == i);
            }
        }
        currentObject = i;
    }

    public void DoMoveY()
    {
        // The rise ends at 0.7 + 1 = 1.7 seconds, after the fade's 0.7 + 0.8 = 1.5, so removal
        // hangs on the rise.
        transform.TweenMoveY(transform.position.y + RiseHeight, RiseDuration)
            .SetDelay(RiseDelay).SetUnscaled().SetId(gameObject.GetInstanceID()).OnComplete(DestroyLootBox);
        Transform? first = transform.childCount > 0 ? transform.GetChild(0) : null;
        SpriteRenderer? box = first != null ? first.GetComponentInChildren<SpriteRenderer>() : null;
        if (first != null && box != null)
        {
            box.TweenFade(FadeTo, FadeDuration).SetDelay(RiseDelay).SetUnscaled().SetId(first.gameObject.GetInstanceID());
        }
    }

    public void DestroyLootBox()
    {
        // Stops both tweens first, so neither goes on driving a destroyed object when this is
        // called early.
        Tweens.Kill(gameObject.GetInstanceID());
        if (transform.childCount > 0)
        {
            Tweens.Kill(transform.GetChild(0).gameObject.GetInstanceID());
        }
        Destroy(gameObject);
    }
}
