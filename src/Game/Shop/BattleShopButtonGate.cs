namespace Revoduvev.Game.Shop;

/// <summary>Hides the battle's shop button until the lessons have shown the shop.</summary>
public sealed class BattleShopButtonGate : MonoBehaviour
{
    public override void Start() => ShopSceneSetup.GateBattleShopButton(gameObject);
}
