namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// The last battle's end as the program and the tests read it: the result with the wave and the
/// lives at that moment. Raised once per battle end.
/// </summary>
public static class BattleOutcome
{
    public static BattleResult Result { get; private set; }

    public static int Wave { get; private set; }

    public static int TotalWaves { get; private set; }

    public static int Lives { get; private set; }

    /// <summary>The controller's energy while it is alive (the last wave's pay comes right after the victory).</summary>
    public static int Energy => controller != null ? controller.Energy : energy;

    private static GameController? controller;
    private static int energy;

    public static event Action<BattleResult>? Ended;

    public static void Report(BattleResult result, GameController controller)
    {
        Result = result;
        Wave = controller.WaveNum;
        TotalWaves = controller.totalWaves;
        Lives = controller.Lives;
        BattleOutcome.controller = controller;
        energy = controller.Energy;
        Ended?.Invoke(result);
    }

    /// <summary>One line for the log and the console.</summary>
    public static string Describe() => Result switch
    {
        BattleResult.Victory => $"Victory: {Wave} of {TotalWaves} waves, {Lives} lives left, {Energy} energy.",
        BattleResult.Defeat => $"Defeat: at wave {Wave + 1} of {TotalWaves}, {Energy} energy.",
        _ => "No outcome: the battle did not end.",
    };

    public static void Clear()
    {
        Result = BattleResult.None;
        Wave = 0;
        TotalWaves = 0;
        Lives = 0;
        controller = null;
        energy = 0;
    }
}
