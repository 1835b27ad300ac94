/*
 * Adds the shop record, whose type ContentValidator checks after loading.
 */
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Data.Content;

/// <summary>The shop's catalogue.</summary>
public partial class ScriptableObjectContainer
{
    public ShopProducts ShopScriptableObjectsProducts = new();
}
