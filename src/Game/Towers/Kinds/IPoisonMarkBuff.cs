namespace Revoduvev.Game.Towers.Kinds;

/// <summary>A poison tower whose bullets also mark the enemy to take more damage.</summary>
public interface IPoisonMarkBuff
{
    /// <summary>The factor the poison mark multiplies the poison's damage by.</summary>
    float DamageBuff { get; }
}
