/*
 * Creates the buy bar's objects and components in code and stores the references on the
 * towerButtonContainer, its towerButtonManager buttons and the IngameUI display; the builder
 * itself keeps no state. Build is the entry point and runs once for a slot: scroll view, kind
 * buttons, cancel and index buttons, then the areas where towers may not stand. The buttons come
 * out with layout, kind and category set, while ownership, blocks, limits and final order are
 * applied later by the container's Start. Art is looked up by name, and a drawn shape replaces a
 * picture that does not exist.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>
/// Builds the tower buy bar in the display's bottom strip: a sideways-scrolling row with one button
/// for every tower kind whose code is in the game, and the cancel-placement button above it.
/// </summary>
public static class BuyBarBuilder
{
    public const float ButtonWidth = 132f;
    public const float ButtonHeight = 138f;
    public const float Spacing = 8f;
    /// <summary>
    /// Exclusive upper bound of the kind numbers tried, so 0 to 25. It has to stay within
    /// towerButtonContainer.TableSize (30), because a kind outside that table can be neither
    /// blocked nor limited.
    /// </summary>
    public const int KindCount = 26;
    public const float ViewInset = 6f;

    /// <summary>
    /// The slot needs a parent, since the cancel button hangs there, and the display's own controls
    /// should already be set on the hud, because the blockers are collected from them at the end.
    /// </summary>
    public static towerButtonContainer Build(RectTransform slot, IngameUI hud)
    {
        ShellUi.Panel(slot);
        towerButtonContainer bar = slot.gameObject.AddComponent<towerButtonContainer>();
        RectTransform view = ShellUi.Stretch(ShellUi.NewRect("Viewport", slot), ViewInset);
        (ScrollRect scroll, RectTransform content) = ShellUi.HorizontalScrollList(view, new Color(0f, 0f, 0f, 0f), Spacing, new RectOffset(4, 4, 0, 0), fitContent: false);
        view.gameObject.AddComponent<towerDrag>();
        bar.ScrollRect = scroll;
        hud.towersScrollRect = scroll;

        var buttons = new List<towerButtonManager>();
        for (int kind = 0; kind < KindCount; kind++)
        {
            if (TowerKinds.IsBuilt(kind))
            {
                buttons.Add(BuildButton(content, scroll, kind));
            }
        }
        // Unbuilt kinds leave no gap, so an array index is not a tower number: with kinds 0, 1 and
        // 3 built, index 2 holds kind 3. Look buttons up with Find; SortTowerButtons also reorders
        // this array.
        bar.towerButtons = buttons.ToArray();
        Debug.Log("Buy bar: kinds " + string.Join(", ", buttons.Select(b => b.towerNum)));
        hud.cancelTowerButton = BuildCancelButton((RectTransform)slot.parent!, hud);
        bar.IndexTowerTable = BuildIndexButton(slot, hud);
        // Comes last because it reads the cancel button from the hud and the index button from the
        // bar; run earlier, it would find them null and leave them out.
        Blockers(slot, hud);
        return bar;
    }

    /// <summary>
    /// Makes one kind's button with its icon, price plate, chains and limit badge. The price and
    /// count labels start empty, and the text arrives when the container has the button update its
    /// view or show a limit.
    /// </summary>
    private static towerButtonManager BuildButton(RectTransform content, ScrollRect scroll, int kind)
    {
        RectTransform rt = ShellUi.NewRect("TowerButton" + kind, content);
        rt.sizeDelta = new Vector2(ButtonWidth, ButtonHeight);
        Image background = rt.gameObject.AddComponent<Image>();
        background.type = Image.Type.Sliced;
        towerButtonManager button = rt.gameObject.AddComponent<towerButtonManager>();
        button.towerNum = kind;
        button.scrollRect = scroll;
        button.Background = background;
        button.InfantryTower = TowerHelpers.IsInfantryTower(kind);
        button.SupplyTower = TowerHelpers.IsSupportTower(kind);
        // Also decides which platform check a purchase meets: bombardment kinds need room on a
        // wing, the others room in the center.
        button.Bombardment = TowerHelpers.IsBombardmentTower(kind);
        button.Alien = TowerHelpers.IsAlienTower(kind);
        // Same order as the four flags above: infantry 0, support 1, bombardment 2, alien 3. The
        // background starts on entry 0 whatever the kind.
        button.towerSprite = new[]
        {
            Frame("infantry", ShellUi.Gold), Frame("support", Color.FromHex("#4FB7D9")),
            Frame("bombardment", Color.FromHex("#D9643F")), Frame("alien", Color.FromHex("#8FE04A")),
        };
        background.sprite = button.towerSprite[0];

        RectTransform iconRect = ShellUi.Anchor(ShellUi.NewRect("Icon", rt), 0.5f, 1f, 0f, -52f, 100f, 100f);
        Image icon = iconRect.gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        // The icon, price plate, chains and badge images ignore raycasts, which leaves the
        // background image on the button's own object as the area that takes presses and drags.
        icon.raycastTarget = false;
        button.Icon = icon;

        RectTransform price = ShellUi.Anchor(ShellUi.NewRect("Price", rt), 0.5f, 0f, 0f, 25f, 118f, 40f);
        Image priceBack = price.gameObject.AddComponent<Image>();
        priceBack.sprite = UISprites.RoundedFrame(Color.white, Color.white, 10, 1);
        priceBack.type = Image.Type.Sliced;
        priceBack.raycastTarget = false;
        button.BackgroundPrice = priceBack;
        button.TowerCostHolder = price;
        Text label = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Label", price), 0.5f, 0.5f, 0f, 0f, 113f, 40f), "", 28f);
        label.fontSizeMin = 16f;
        button.towerCostText = label;
        button.UnlockFontSize = 24f;
        button.UnlockFontSizeSmall = 20f;
        button.MaxHolderWidth = 124f;

        RectTransform chains = ShellUi.Stretch(ShellUi.NewRect("Chains", rt), 14f);
        Image chainsImage = chains.gameObject.AddComponent<Image>();
        chainsImage.sprite = Picture("Interface/BuyBar/chains", Color.FromHex("#B9C0C9"));
        chainsImage.preserveAspect = true;
        chainsImage.raycastTarget = false;
        // Hidden until unlockTowerButtons or the daily challenge's filter calls ShowChains for a
        // blocked kind, or for a bombardment kind on a platform without wings.
        chains.gameObject.SetActive(false);
        button.chainsTower = chains.gameObject;

        RectTransform badge = ShellUi.Anchor(ShellUi.NewRect("Limit", rt), 1f, 1f, -16f, -16f, 44f, 44f);
        Image badgeImage = badge.gameObject.AddComponent<Image>();
        badgeImage.sprite = Picture("Interface/BuyBar/badge", ShellUi.Gold);
        badgeImage.raycastTarget = false;
        button.limitText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Count", badge)), "", 26f);
        // Stays hidden for kinds without a build limit; the container calls ShowLimit for those
        // whose original limit is above zero.
        badge.gameObject.SetActive(false);
        button.limitContainer = badge.gameObject;
        return button;
    }

    /// <summary>Shown while a tower is being placed, under the quit and settings buttons (the ability bar has the bottom-left corner).</summary>
    private static GameObject BuildCancelButton(RectTransform parent, IngameUI hud)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("CancelTowerButton", parent), 1f, 1f, -76f, -196f, 112f, 112f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = Picture("Interface/BuyBar/cancel", Color.FromHex("#C8463C"));
        image.preserveAspect = true;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddPersistentListener(hud.CancelPlacementButtonClick);
        // StartPlacing makes it visible through the hud once a purchase passes its checks.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>The tower index's button, above the bar's right end; the bar shows it once the player may see the index.</summary>
    private static Button BuildIndexButton(RectTransform slot, IngameUI hud)
    {
        // The positive y offset of 46 lifts it above the strip's top edge although it is a child
        // of the strip. It is left active here, and DisableTowerInfo sets its visibility from the
        // tower index when the bar starts.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("TowerIndexButton", slot), 1f, 1f, -80f, 46f, 150f, 80f);
        Button button = App.MenuUi.Button(rt, "INDEX", 32f);
        button.onClick.AddPersistentListener(hud.TowerIndexButtonClick);
        return button;
    }

    /// <summary>No tower may stand under the bar or the display's other controls.</summary>
    private static void Blockers(RectTransform slot, IngameUI hud)
    {
        InterfaceBlockers blockers = InterfaceBlockers.Instance;
        // Without a blockers instance the bar is still complete, but none of these areas is
        // registered.
        if (blockers == null)
        {
            return;
        }
        blockers.Add(slot);
        foreach (RectTransform rt in BlockingRects(hud))
        {
            blockers.Add(rt);
        }
    }

    /// <summary>The counters along the top and the buttons in the corners.</summary>
    private static IEnumerable<RectTransform> BlockingRects(IngameUI hud)
    {
        // Holders are tested before their transform is read, so a display lacking one yields a
        // null entry that the loop below skips. For the lives counter the text's grandparent is
        // taken, which covers more than the text itself.
        Component?[] parts =
        {
            hud.livesText != null ? hud.livesText.transform.parent!.parent : null,
            hud.settingsButton, hud.quitButton, hud.sendWaveButton,
            hud.speedButtonsHolder != null ? hud.speedButtonsHolder.transform : null,
            hud.autoSendHolder != null ? hud.autoSendHolder.transform : null,
            hud.cancelTowerButton != null ? hud.cancelTowerButton.transform : null,
            towerButtonContainer.Instance != null && towerButtonContainer.Instance.IndexTowerTable != null ? towerButtonContainer.Instance.IndexTowerTable.transform : null,
            AbilityBar(hud),
        };
        foreach (Component? part in parts)
        {
            if (part != null && part.transform is RectTransform rt)
            {
                yield return rt;
            }
        }
    }

    /// <summary>The time-based abilities' icons above the bar's left end, when the display has them.</summary>
    private static Transform? AbilityBar(IngameUI hud)
    {
        // The true argument includes inactive children, so a strip that is hidden while the bar is
        // built is still found.
        TimeBasedAbilitiesStrip? strip = hud.GetComponentInChildren<TimeBasedAbilitiesStrip>(true);
        return strip != null && strip.TimeBasedAbilities_ != null ? strip.TimeBasedAbilities_ : null;
    }

    /// <summary>
    /// For "infantry" this looks up "Interface/BuyBar/button-infantry" and otherwise draws a slate
    /// rounded frame edged in the accent color.
    /// </summary>
    private static Sprite Frame(string category, Color accent) =>
        Picture("Interface/BuyBar/button-" + category, accent, () => UISprites.RoundedFrame(ShellUi.Slate, accent, 18, 4));

    private static Sprite Picture(string name, Color fallback) => Picture(name, fallback, () => UISprites.Circle(fallback));

    /// <summary>
    /// The shape comes as a function so that it is drawn only when the named picture is missing.
    /// </summary>
    private static Sprite Picture(string name, Color fallback, Func<Sprite> make) => Pictures.Exists(name) ? Pictures.GetSprite(name) : make();
}
