namespace Revoduvev.Platform.Store;

/// <summary>A confirmation that answers by itself, the same every time (from <c>REVODUVEV_STORE=buy|cancel|fail</c>).</summary>
public sealed class ScriptedPurchaseDialog(PurchaseAnswer answer) : IPurchaseDialog
{
    public const string Variable = "REVODUVEV_STORE";

    public PurchaseAnswer Answer { get; } = answer;

    public int Asked { get; private set; }

    public Task<PurchaseAnswer> AskAsync(string productName, string priceText)
    {
        Asked++;
        return Task.FromResult(Answer);
    }

    /// <summary>The dialog the variable names, or null when it is unset or says something else.</summary>
    public static ScriptedPurchaseDialog? FromEnvironment(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "buy" => new ScriptedPurchaseDialog(PurchaseAnswer.Buy),
        "cancel" => new ScriptedPurchaseDialog(PurchaseAnswer.Cancel),
        "fail" => new ScriptedPurchaseDialog(PurchaseAnswer.Fail),
        _ => null,
    };
}
