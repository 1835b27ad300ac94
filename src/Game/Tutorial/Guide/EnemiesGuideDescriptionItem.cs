using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>
/// One enemy of a guide table: heading, picture, description and six rows of strength dots. An enemy
/// not met yet shows its dimmed picture and its dots under a faint veil, but not its name.
/// </summary>
public class EnemiesGuideDescriptionItem : MonoBehaviour
{
    public const string UnknownHeading = "- ??? -";
    public const string UnknownDescription = "This enemy hasn't been encountered yet.";
    public const float UnknownStatsAlpha = 0.3f;

    public Text? Heading;
    public Sprite? PositiveStatSprite;
    public Sprite? NegativeStatSprite;
    public Image[] HealthDotsStats = Array.Empty<Image>();
    public Image[] DamageDotsStats = Array.Empty<Image>();
    public Image[] MoveSpeedDotsStats = Array.Empty<Image>();
    public Image[] SlowResistanceDotsStats = Array.Empty<Image>();
    public Image[] FireResistanceDotsStats = Array.Empty<Image>();
    public Image[] PoisonResistanceDotsStats = Array.Empty<Image>();
    public Image? EnemyImage;
    public Text? Description;
    public CanvasGroup[] CanvasStatsGroups = Array.Empty<CanvasGroup>();

    /// <summary>The strengths of one enemy record, as the table shows them.</summary>
    public readonly record struct Dots(int Health, int Damage, int MoveSpeed, int SlowResistance, int FireResistance, int PoisonResistance,
        bool SlowPositive, bool FirePositive, bool PoisonPositive);

    public void SetEnemy(string heading, Dots dots, Sprite? picture, string? description, bool encountered)
    {
        Image[][] rows = { HealthDotsStats, DamageDotsStats, MoveSpeedDotsStats, SlowResistanceDotsStats, FireResistanceDotsStats, PoisonResistanceDotsStats };
        foreach (Image[] row in rows)
        {
            ShowDots(row, 0);
        }
        if (Heading != null)
        {
            Heading.text = encountered ? heading : UnknownHeading;
        }
        if (Description != null)
        {
            Description.text = encountered ? TextHelpers.GetTextWithIcons(description ?? "", false) : UnknownDescription;
        }
        if (EnemyImage != null)
        {
            EnemyImage.color = encountered ? ColorHelpers.ActiveColor : ColorHelpers.DisableColorTransparency;
            EnemyImage.sprite = picture;
        }
        ShowDots(HealthDotsStats, dots.Health);
        ShowDots(DamageDotsStats, dots.Damage);
        ShowDots(MoveSpeedDotsStats, dots.MoveSpeed);
        ShowDots(SlowResistanceDotsStats, dots.SlowResistance, dots.SlowPositive ? PositiveStatSprite : NegativeStatSprite);
        ShowDots(FireResistanceDotsStats, dots.FireResistance, dots.FirePositive ? PositiveStatSprite : NegativeStatSprite);
        ShowDots(PoisonResistanceDotsStats, dots.PoisonResistance, dots.PoisonPositive ? PositiveStatSprite : NegativeStatSprite);
        foreach (CanvasGroup group in CanvasStatsGroups)
        {
            if (group != null)
            {
                group.alpha = encountered ? 1f : UnknownStatsAlpha;
            }
        }
    }

    /// <summary>Shows the first <paramref name="count"/> dots of a row (the sprite set on them when given) and hides the rest.</summary>
    private static void ShowDots(Image[] row, int count, Sprite? sprite = null)
    {
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i] == null)
            {
                continue;
            }
            bool shown = i < count;
            row[i].gameObject.SetActive(shown);
            if (shown && sprite != null)
            {
                row[i].sprite = sprite;
            }
        }
    }
}
