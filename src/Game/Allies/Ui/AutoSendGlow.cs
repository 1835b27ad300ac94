namespace Revoduvev.Game.Allies.Ui;

/// <summary>Which camps glow because they send their troops by themselves once full.</summary>
public enum AutoSendGlow
{
    None,
    Both,
    Left,
    Right,
}

/// <summary>The glow rules; a setting that was never stored is neither on nor off.</summary>
public static class AutoSendGlowRule
{
    /// <param name="unlocked">The second camp is open.</param>
    /// <param name="blockLeft">The left camp may not send in this level.</param>
    /// <param name="blockRight">The right camp may not send in this level.</param>
    /// <param name="left">The left camp's automatic sending setting (null: never stored).</param>
    /// <param name="right">The right camp's setting.</param>
    public static AutoSendGlow Of(bool unlocked, bool blockLeft, bool blockRight, int? left, int? right)
    {
        bool leftOn = left == 1;
        bool rightOn = right == 1;
        bool leftOff = left == 0;
        bool rightOff = right == 0;
        if (unlocked && !blockLeft && !blockRight && leftOn && rightOn)
        {
            return AutoSendGlow.Both;
        }
        if (!blockLeft && (blockRight || !unlocked || rightOff) && leftOn)
        {
            return AutoSendGlow.Left;
        }
        if (unlocked && (blockLeft || leftOff) && !blockRight && rightOn)
        {
            return AutoSendGlow.Right;
        }
        return AutoSendGlow.None;
    }
}
