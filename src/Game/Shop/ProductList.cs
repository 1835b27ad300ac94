namespace Revoduvev.Game.Shop;

/// <summary>A continue product a defeat may offer, by its catalogue row, with its weight.</summary>
[Serializable]
public sealed class ProductList
{
    public string ProductID = "";
    public int Probability;

    /// <summary>The catalogue row (filled when the offer is chosen).</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Products? Product;
}
