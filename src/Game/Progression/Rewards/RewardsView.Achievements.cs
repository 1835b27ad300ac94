/*
 * Builds the achievements page in code and hands its parts to an AchivmentController, which gets
 * the scrolling container, the icon entries and BuildRow as the factory for rows. No row is made
 * here: each call of that factory lays out one RewardList with empty texts, and
 * RewardList.setRewardInfo later fills it and chooses what is visible. BuildRow relies on
 * ClaimButton for its three buttons and on BuildRewardIcon for the reward slot. Several pieces are
 * stacked on the same spot, so a row only reads properly once it has been filled.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Rewards;

// The achievements page: the claimed count, the platform achievements' button and the rows' list.
public static partial class RewardsView
{
    /// <summary>
    /// The list's layout group does not size its children, so BuildRow has to give each row this
    /// height and width itself.
    /// </summary>
    private const float RowHeight = 150f;
    private const float RowWidth = 1560f;

    private static void BuildAchievementsTab(GameObject root, RectTransform page, RewardScript popup)
    {
        AchivmentController achievements = root.AddComponent<AchivmentController>();
        Text("Completed", "Completed", 36f, page, 0f, 1f, 120f, -30f, 300f, 50f).color = MenuUi.TextDim;
        achievements.percentCompleteText = Text("percentCompleteText", "0/0", 44f, page, 0f, 1f, 330f, -30f, 200f, 56f);
        achievements.percentCompleteText.color = ShellUi.Gold;
        RectTransform platform = ShellUi.Anchor(ShellUi.NewRect("ShowGoogleAch", page), 1f, 1f, -190f, -30f, 360f, 70f);
        MenuUi.Button(platform, "Game Services", 30f).onClick.AddPersistentListener(achievements.ShowGoogleAch);
        popup.GooglePlayIcon = platform.gameObject;
        // Starts hidden; RewardScript.OpenPopUp sets its visibility through GooglePlayIcon at each
        // opening, from IsPlayServicesExistOnPhone.
        platform.gameObject.SetActive(false);

        RectTransform area = ShellUi.NewRect("AchievementsList", page);
        area.anchorMin = Vector2.zero;
        area.anchorMax = Vector2.one;
        area.offsetMin = new Vector2(0f, 0f);
        // Keeps the top 80 units of the page free for the count and the button, so that the
        // scrolling rows stay below them.
        area.offsetMax = new Vector2(0f, -80f);
        RectTransform view = ShellUi.Stretch(ShellUi.NewRect("Viewport", area), 4f);
        ShellUi.Fill(view, new Color(0f, 0f, 0f, 0f));
        // Clips rows that scroll beyond the viewport; without it they would be drawn over the rest
        // of the page.
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        RectTransform content = ShellUi.NewRect("Content", view);
        // Anchors and pivot sit on the top edge, so the content grows downwards as rows are added
        // and the first row stays at the top. The anchors span the viewport's width, and a zero
        // sizeDelta keeps exactly that width.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        content.sizeDelta = Vector2.zero;
        VerticalLayoutGroup column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 12f;
        column.padding = new RectOffset(0, 0, 8, 8);
        column.childAlignment = TextAnchor.UpperCenter;
        column.childControlWidth = false;
        column.childControlHeight = false;
        column.childForceExpandWidth = false;
        column.childForceExpandHeight = false;
        // Takes the content's height from the layout group, which gives the ScrollRect its range:
        // three rows need 8 + 3 * 150 + 2 * 12 + 8 = 490 units.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        scroll.viewport = view;
        achievements.RewardListContainer = content;
        achievements.IconsList = LoadIcons();
        // A method stands in the prefab's place: the controller calls it with a parent and gets
        // back a new row.
        achievements.RewardListPrefab = BuildRow;
    }

    /// <summary>The row icons of the content; a missing list leaves every row with the generic look.</summary>
    private static List<IconCollection> LoadIcons()
    {
        AchievementIconList? list = ContentRecords.Load<AchievementIconList>();
        var icons = new List<IconCollection>();
        // Adds one entry for each source entry, even a null one or one without a picture, so an
        // index into the result matches the index in the content. A missing list gives an empty
        // result.
        foreach (AchievementIcon? icon in list?.icons ?? Array.Empty<AchievementIcon?>())
        {
            icons.Add(icon?.picture == null
                ? new IconCollection()
                : new IconCollection
                {
                    Position = new Vector3(icon.x, icon.y, 0f),
                    Size = new Vector2(icon.width, icon.height),
                    IconSprite = Picture(icon.picture, ShellUi.Gold),
                    IconBorder = icon.border != null ? Picture(icon.border, ShellUi.Slate) : null,
                });
        }
        return icons;
    }

    private static RewardList BuildRow(Transform parent)
    {
        // The count is read before the new object joins the parent, so the first row in an empty
        // container is named "Achievement0".
        RectTransform rt = ShellUi.NewRect("Achievement" + parent.childCount, parent);
        rt.sizeDelta = new Vector2(RowWidth, RowHeight);
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Slate, 18, 2);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        RewardList row = rt.gameObject.AddComponent<RewardList>();

        RectTransform iconHolder = MenuUi.TopLeft(ShellUi.NewRect("IconHolder", rt), 20f, 15f, 120f, 120f);
        // Created before the icon, so it is drawn behind it: later siblings are painted on top.
        Image border = ShellUi.Stretch(ShellUi.NewRect("BorderIcon", iconHolder)).gameObject.AddComponent<Image>();
        border.raycastTarget = false;
        border.preserveAspect = true;
        row.BorderIcon = border;
        RectTransform iconRect = ShellUi.Anchor(ShellUi.NewRect("Icon", iconHolder), 0.5f, 0.5f, 0f, 0f, 96f, 96f);
        Image icon = iconRect.gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        row.Icon = icon;
        row.IconRectTransform = iconRect;

        row.rewardText = MenuUi.Label(rt, "rewardText", "", 40f, 170f, 20f, 820f, 56f);
        RectTransform bar = MenuUi.TopLeft(ShellUi.NewRect("sliderBar", rt), 170f, 90f, 760f, 36f);
        Slider slider = ShellUi.ProgressBar(bar);
        row.sliderBar = slider;
        row.SliderBarImage = bar.GetComponent<Image>();
        row.SliderFillImage = slider.fillRect != null ? slider.fillRect.GetComponent<Image>() : null;
        row.sliderFill = slider.fillRect != null ? slider.fillRect.gameObject : null;
        // Lies over the same area as the progress bar, 760 wide from x 170, so RewardList shows
        // either the bar or this label.
        Text complete = MenuUi.Label(rt, "sliderComplete", "<b>COMPLETE</b>", 34f, 170f, 86f, 760f, 44f);
        complete.color = Core.ColorHelpers.FullyUpgradedColor;
        row.sliderComplete = complete.gameObject;

        RectTransform reward = MenuUi.TopLeft(ShellUi.NewRect("rewardContainer", rt), 980f, 25f, 230f, 100f);
        row.rewardContainer = reward.gameObject;
        row.rewardIconPrefab = BuildRewardIcon(reward);

        row.buttonClaim = ClaimButton(rt, "buttonClaim", "CLAIM", true);
        row.buttonClaimDisabled = ClaimButton(rt, "buttonClaimDisabled", "CLAIM", false);
        // The two grey buttons only display a state, so they take no clicks; buttonClaim stays
        // interactable for the listener that RewardList adds.
        row.buttonClaimDisabled.GetComponent<Button>()!.interactable = false;
        row.buttonComplete = ClaimButton(rt, "buttonComplete", "DONE", false);
        row.buttonComplete.GetComponent<Button>()!.interactable = false;
        return row;
    }

    private static GameObject ClaimButton(RectTransform row, string name, string caption, bool gold)
    {
        // The position is the same for every caller, so a row's three buttons cover each other
        // until RewardList.SetButtons leaves one active.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, row), 1f, 0.5f, -160f, 0f, 260f, 100f);
        MenuUi.Button(rt, caption, 40f, gold);
        if (!gold)
        {
            // The tint multiplies the button's picture, which darkens it to 60 percent. It needs
            // the Image to be there, so it follows MenuUi.Button.
            rt.GetComponent<Image>()!.color = new Color(0.6f, 0.6f, 0.6f, 1f);
        }
        return rt.gameObject;
    }

    private static RewardIcons BuildRewardIcon(RectTransform holder)
    {
        RewardIcons icons = holder.gameObject.AddComponent<RewardIcons>();
        icons.amount = MenuUi.Label(holder, "amount", "", 40f, 100f, 24f, 130f, 56f);
        // Places each picture on the same spot and hides it, ready for RewardIcons to switch one
        // on. The key names the object and finds its picture; the field it is assigned to below
        // must be the one that setIconAndAmount selects for that key, or a reward would show the
        // wrong picture.
        GameObject Of(string key, string? picture = null)
        {
            Image image = PictureAt(holder, key, Picture(picture ?? RewardKeys.Picture(key), ShellUi.Gold), 0f, 0.5f, 45f, 0f, 84f);
            image.gameObject.SetActive(false);
            return image.gameObject;
        }
        icons.coin = Of("gold");
        // Names its picture outright, because RewardKeys.Picture returns null for "xp".
        icons.xp = Of("xp", "Interface/star");
        icons.alien = Of("alien");
        icons.box1 = Of("box1");
        icons.box2 = Of("box2");
        icons.box3 = Of("box3");
        icons.box4 = Of("box4");
        icons.box5 = Of("box5");
        icons.tokenInfantry = Of("tokenInfantry");
        icons.tokenSupport = Of("tokenSupport");
        icons.tokenBombardment = Of("tokenBombardment");
        icons.tokenAlien = Of("tokenAlien");
        icons.PlatformTokens = Of("platformTokens");
        icons.PlatformFuel = Of("platformFuel");
        icons.ResearchToken = Of("researchToken");
        return icons;
    }

    /// <summary>
    /// Only reorders the arguments for the overload that takes the parent first. The argument types
    /// choose between the two, so this call does not recurse.
    /// </summary>
    private static Text Text(string name, string text, float size, RectTransform parent, float ax, float ay, float x, float y, float w, float h) =>
        RewardsView.Text(parent, name, text, size, ax, ay, x, y, w, h);
}
