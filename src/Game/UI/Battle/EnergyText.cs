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
    public static readonly Color Shadow = new(0.03f, 0.05f, 0.09f, 1f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public TextMesh? energyNum;
    public TextMesh? shadow;
    public SpriteRenderer? spriteRenderer;

    /// <summary>The text with its inline crystal icon; world text draws no inline icons, so it shows "+" and the amount.</summary>
    public string text = "";

    public override void Start() => FloatingTextRise.Start(this);

    /// <summary>The amount after the crystal icon; the backing widens with the digits (type 0 a little more).</summary>
    public void setEnergyText(int num, int typeCrystal)
    {
        string digits = num.ToString(CultureInfo.InvariantCulture);
        text = "<sprite=0> " + digits;
        // One string for the number and its shadow.
        string shown = "+" + digits;
        if (energyNum != null)
        {
            energyNum.text = shown;
        }
        if (shadow != null)
        {
            shadow.text = shown;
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
        // The backing keeps its size but draws nothing: on the map a box hid what walked under it.
        SpriteRenderer back = go.AddComponent<SpriteRenderer>();
        back.sprite = Engine.UI.UISprites.RoundedFrame(Clear, Clear, 24, 1);
        back.drawMode = SpriteDrawMode.Sliced;
        back.sortingOrder = 500;
        text.spriteRenderer = back;
        // A dark copy just below and right of the number keeps it readable on sand and snow.
        text.shadow = Label(go, "Shadow", Shadow, new Vector3(0.1f, -0.1f, 0f), 501);
        text.energyNum = Label(go, "Text", Cyan, Vector3.zero, 502);
        text.setEnergyText(num, typeCrystal);
        return text;
    }

    private static TextMesh Label(GameObject parent, string name, Color color, Vector3 offset, int order)
    {
        var label = new GameObject(name);
        label.transform.SetParent(parent.transform, false);
        label.transform.localPosition = offset;
        TextMesh mesh = label.AddComponent<TextMesh>();
        mesh.fontSize = FontSize;
        // About three quarters of the backing's height, so the number reads at a glance.
        mesh.characterSize = 1.6f;
        mesh.color = color;
        mesh.anchor = TextMeshAnchor.MiddleCenter;
        mesh.sortingOrder = order;
        return mesh;
    }
}
