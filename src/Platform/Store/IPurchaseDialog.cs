namespace Revoduvev.Platform.Store;

/// <summary>The store's confirmation, "Buy NAME for PRICE?"; the game's interface shows it, tests and scripts answer it.</summary>
public interface IPurchaseDialog
{
    Task<PurchaseAnswer> AskAsync(string productName, string priceText);
}
