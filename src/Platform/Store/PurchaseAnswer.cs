namespace Revoduvev.Platform.Store;

/// <summary>What the buyer answered in the store's confirmation.</summary>
public enum PurchaseAnswer
{
    Buy,
    Cancel,
    Fail,
}
