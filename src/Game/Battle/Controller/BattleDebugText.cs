/*
 * Adds itself to the shared draw sources while enabled and takes itself out when disabled. In
 * between, CollectDraw reads the running battle's counters afresh on each call and adds one line
 * of text, or nothing when no battle or renderer exists.
 */
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The battle's counters as plain text in the corner, until the head-up display exists.</summary>
public class BattleDebugText : MonoBehaviour, IDrawSource
{
    public const float FontSize = 20f;

    public override void OnEnable() => DrawSources.Instance.Add(this);

    public override void OnDisable() => DrawSources.Instance.Remove(this);

    public void CollectDraw(DrawList list)
    {
        GameController game = GameController.Instance;
        if (game == null || FrameLoop.Renderer == null)
        {
            return;
        }
        // The first match wins: victory, then defeat, then a wave in play, and the key hints only
        // when none applies.
        string state = game.victory ? "  VICTORY" : game.defeat ? "  DEFEAT" : game.sending ? "  (wave in play)" : "  (Enter: send wave, A: auto-send " + (game.autoSend ? "on" : "off") + ")";
        // WaveNum counts finished waves, so with 2 finished the text shows 2 between waves and 3
        // while the third is in play.
        string text = $"Energy {game.Energy}   Lives {game.Lives}   Wave {game.WaveNum + (game.sending ? 1 : 0)}/{game.totalWaves}{state}";
        list.AddText(text, new Vector2(12f, 10f), FontSize, Color.white, sortKey: long.MaxValue);
    }
}
