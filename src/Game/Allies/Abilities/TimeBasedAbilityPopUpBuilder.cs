/*
 * Builds the equip popup in code: a canvas, a root that carries the popup component, and under it
 * a panel with the dimmed backdrop, the frame, one row per entry of Rows and the equip button.
 * Each row's parts are stored in its AbilityHolderUI, through which the popup later paints lights
 * and chains. The panel ends up hidden, and the popup's OpenPopUp is hooked to the strip's equip
 * button. The strip must therefore exist before Build is called, as the hook is tried just once.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>Builds the equip popup over the battle, and wires the head-up display's equip button to it.</summary>
public static class TimeBasedAbilityPopUpBuilder
{
    public const int SortingOrder = 40;

    /// <summary>Row names and descriptions by ability number.</summary>
    public static readonly (string name, string description)[] Rows =
    {
        ("Bomb Drop", "Drop a bomb anywhere on the road: it hurts every ground enemy in its blast."),
        ("Rally Flag", "Your ally camps spawn troops much faster for a while."),
        ("Concussion Rockets", "A salvo of rockets stuns every ground enemy where they land."),
        ("EMP Nuke", "Strips shields, armour, camouflage, rage and healing from ground enemies."),
    };

    public static TimeBasedAbilityPopUp Build()
    {
        Canvas canvas = ShellUi.NewCanvas("AbilityEquipPopUp", SortingOrder);
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("Root", canvas.transform));
        // The component sits on the root and not on the panel, so hiding the panel leaves the
        // popup's own object active and able to open it again.
        TimeBasedAbilityPopUp popup = root.gameObject.AddComponent<TimeBasedAbilityPopUp>();
        RectTransform panel = ShellUi.Stretch(ShellUi.NewRect("Panel", root));
        popup.panel = panel.gameObject;
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", panel)), new Color(0.03f, 0.04f, 0.06f, 0.6f));
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", panel), 0.5f, 0.5f, 0f, 0f, 1100f, 820f);
        ShellUi.Panel(frame);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", frame), 0.5f, 1f, 0f, -56f, 900f, 80f), "<b>EQUIP ABILITIES</b>", 54f).color = ShellUi.Gold;
        // The popup keeps these four sprites and assigns them when it lights or dims a row; the
        // rows are built without a background or frame sprite and get theirs when the popup opens.
        popup.ActiveBackground = UISprites.RoundedFrame(Color.FromHex("#2E4A36"), ShellUi.Gold, 18, 3);
        popup.DisabledBackground = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#5A6170"), 18, 3);
        popup.ActiveAbilityFrame = UISprites.Circle(ShellUi.Gold);
        popup.DisabledAbilityFrame = UISprites.Circle(Color.FromHex("#5A6170"));
        for (int i = 0; i < Rows.Length; i++)
        {
            // The index serves as the ability number, so the order of Rows must match the numbers
            // used by the ability rules and templates.
            popup.AbilityList.Add(Row(frame, popup, i));
        }
        RectTransform equip = ShellUi.Anchor(ShellUi.NewRect("Equip", frame), 0.5f, 0f, 0f, 70f, 320f, 96f);
        MenuUi.Button(equip, "EQUIP", 40f, gold: true).onClick.AddPersistentListener(popup.EquipAbilities);
        panel.gameObject.SetActive(false);
        TimeBasedAbilitiesStrip? strip = TimeBasedAbilitiesStrip.Current;
        if (strip != null && strip.equipButton != null)
        {
            strip.equipButton.onClick.AddPersistentListener(popup.OpenPopUp);
        }
        return popup;
    }

    private static AbilityHolderUI Row(RectTransform frame, TimeBasedAbilityPopUp popup, int type)
    {
        // Rows are 124 high and start 138 apart, which leaves a gap of 14: they begin at 130, 268,
        // 406 and 544, and the last ends at 668 of the frame's 820. A fifth would end at 806 and
        // run into the equip button.
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Ability" + type, frame), 50f, 130f + type * 138f, 1000f, 124f);
        AbilityHolderUI row = rt.gameObject.AddComponent<AbilityHolderUI>();
        row.AbilityType = type;
        row.Background = rt.gameObject.AddComponent<Image>();
        row.Background.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = row.Background;
        // The lambda captures this call's own parameter, so each button keeps its own ability
        // number.
        button.onClick.AddPersistentListener(() => popup.SelectAbility(type));
        RectTransform iconFrame = MenuUi.TopLeft(ShellUi.NewRect("Frame", rt), 14f, 10f, 104f, 104f);
        row.AbilityImageFrame = iconFrame.gameObject.AddComponent<Image>();
        // The images laid over the row take no raycasts, so a tap on them still reaches the row's
        // button.
        row.AbilityImageFrame.raycastTarget = false;
        Image picture = ShellUi.Stretch(ShellUi.NewRect("Picture", iconFrame), 14f).gameObject.AddComponent<Image>();
        picture.sprite = MenuUi.Picture(AbilityTemplates.PictureOf(type), () => UISprites.Circle(Color.white));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        row.AbilityNameText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Name", rt), 140f, 10f, 600f, 50f), "<b>" + Rows[type].name + "</b>", 38f, TextAlignment.Left);
        // The description ends at 140 + 720 = 860, just short of the equipped mark at 862;
        // widening either makes them overlap.
        row.DescriptionText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Description", rt), 140f, 60f, 720f, 56f), Rows[type].description, 28f, TextAlignment.Left);
        RectTransform selected = MenuUi.TopLeft(ShellUi.NewRect("Selected", rt), 862f, 22f, 130f, 80f);
        Text check = ShellUi.Label(selected, "<b>EQUIPPED</b>", 22f);
        check.color = ShellUi.Gold;
        // One word on one line, inside the row's right end.
        check.enableWordWrapping = false;
        row.SelectedAbility = selected.gameObject;
        // The negative offset puts the arrow outside the row: it spans -34 to -4, which is still
        // inside the frame because the row starts 50 in.
        RectTransform arrows = MenuUi.TopLeft(ShellUi.NewRect("Arrows", rt), -34f, 38f, 30f, 48f);
        ShellUi.Label(arrows, "<b>></b>", 44f).color = ShellUi.Gold;
        row.ActivatedArrows = arrows.gameObject;
        RectTransform chains = ShellUi.Anchor(ShellUi.NewRect("Chains", rt), 1f, 0.5f, -60f, 0f, 64f, 64f);
        Image lockImage = chains.gameObject.AddComponent<Image>();
        lockImage.sprite = MenuUi.Picture("Abilities/lock", () => UISprites.Circle(ShellUi.Gold));
        lockImage.raycastTarget = false;
        row.LockedChains = chains.gameObject;
        return row;
    }
}
