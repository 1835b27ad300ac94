namespace Revoduvev.Game.Allies;

/// <summary>One entry of the ally table: what a troop is drawn as and its strength.</summary>
[Serializable]
public class AllyArray
{
    public string allyName = "";
    public string AllyDescription = "";

    /// <summary>The troop's picture under assets/Art, and the tint laid over it.</summary>
    public string art = "Allies/ally_basic";
    public string tint = "#FFFFFF";

    /// <summary>World units across.</summary>
    public float size = 0.42f;

    /// <summary>Energy price of the camp upgrade level that brings this troop.</summary>
    public int upgradeCost;
    public int maxHP = 100;
    public float fireRateAlly = 1f;
    public float damage = 1f;
    public float originalMoveSpeed = 0.5f;

    /// <summary>Shoots instead of striking: the template gets a reach and a projectile.</summary>
    public bool ranged;
    public float projectileSpeed = 6f;
    public float rangeRadius = 1.3f;
    public float sensorRadius = 0.35f;
}
