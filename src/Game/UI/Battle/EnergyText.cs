using System.Globalization;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The energy gained from a kill, an energy tower or a supply depot, rising from where it was made.</summary>
public class EnergyText : MonoBehaviour
{
    public const int FontSize = 48;

    /// <summary>The backing's sizes are in the text's own units; the whole text is shrunk to this on the map so the box hugs the number.</summary>
    public const float WorldScale = 0.35f;
    public static readonly Color Cyan = Color.FromHex("#3FD8F2");

    public TextMesh? energyNum;
    public SpriteRenderer? spriteRenderer;

    /// <summary>The text with its inline crystal icon; world text draws no inline icons, so it shows "+" and the amount.</summary>
    public string text = "";

    public override void Start() => FloatingTextRise.Start(this);

    /// <summary>The amount after the crystal icon; the backing widens with the digits (type 0 a little more).</summary>
    public void setEnergyText(int num, int typeCrystal)
    {
        string digits = num.ToString(CultureInfo.InvariantCulture);
        text = "<sprite=0> " + digits;
        if (energyNum != null)
        {
            energyNum.text = "+" + digits;
        }
        if (spriteRenderer == null)
        {
            return;
        }
        int l = digits.Length;
        switch (typeCrystal)
        {
            case 0:
                spriteRenderer.size = new Vector2(0.75f * l + 1.25f, 1f);
                break;
            case 1:
            case 2:
                spriteRenderer.size = new Vector2(0.5f * l + 1f, 1f);
                break;
        }
    }

    public void destroyMe() => Destroy(gameObject);

    /// <summary>A floating energy text at a world point.</summary>
    public static EnergyText Spawn(Vector3 position, int num, int typeCrystal)
    {
        var go = new GameObject("EnergyText");
        go.transform.position = position;
        go.transform.localScale = new Vector3(WorldScale, WorldScale, 1f);
        EnergyText text = go.AddComponent<EnergyText>();
        SpriteRenderer back = go.AddComponent<SpriteRenderer>();
        back.sprite = Engine.UI.UISprites.RoundedFrame(new Color(0.08f, 0.1f, 0.14f, 0.75f), Cyan, 24, 6);
        back.drawMode = SpriteDrawMode.Sliced;
        back.sortingOrder = 500;
        text.spriteRenderer = back;
        var label = new GameObject("Text");
        label.transform.SetParent(go.transform, false);
        TextMesh mesh = label.AddComponent<TextMesh>();
        mesh.fontSize = FontSize;
        // Two thirds of the backing's height.
        mesh.characterSize = 1.35f;
        mesh.color = Cyan;
        mesh.anchor = TextMeshAnchor.MiddleCenter;
        mesh.sortingOrder = 501;
        text.energyNum = mesh;
        text.setEnergyText(num, typeCrystal);
        return text;
    }
}
