using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.GoldMine;

// The mine's pictures, its filling bars and its full marks in the base scene.
public partial class GoldMineBuilding
{
    /// <summary>The bars and marks show once the gold-mine tutorial (9) is done.</summary>
    public const int MarksTutorial = 9;

    public void SetBuildingsImages()
    {
        BuildingOfficeModel? record = Record;
        Sprite? sprite = record != null && record.IsBuildingConstructed ? RowPicture(CurrentRow()) : BuildingIsNotConstructed;
        if (sprite == null)
        {
            return;
        }
        foreach (Image image in BuildingImages)
        {
            if (image != null)
            {
                image.sprite = sprite;
            }
        }
    }

    public void SetBuildingNotification()
    {
        BuildingOfficeModel? record = Record;
        PlayerData? player = BasePlayer.Player;
        if (record != null && player != null && record.IsBuildingConstructed && player.PlayedEventsTutorial.Contains(MarksTutorial))
        {
            bool notFull = record.CurrentItems < Capacity();
            Switch(GoldMineBuildingProgressBar, notFull);
            Switch(GoldMineFullNotification, !notFull);
            return;
        }
        Switch(GoldMineBuildingProgressBar, false);
        Switch(GoldMineFullNotification, false);
    }

    public void SetProgressBar()
    {
        BuildingOfficeModel? record = Record;
        int capacity = Capacity();
        float fill = record == null || capacity <= 0 ? 0f : 1f / capacity * record.CurrentItems;
        foreach (Image image in GoldMineBuildingProgressBarFillImage)
        {
            if (image != null)
            {
                image.fillAmount = fill;
            }
        }
    }

    /// <summary>The picture of a level row (an art path); null when it has none.</summary>
    public static Sprite? RowPicture(RecruitmentLevel? row) =>
        row != null && !string.IsNullOrEmpty(row.BuildingImage) && Pictures.Exists(row.BuildingImage) ? Pictures.GetSprite(row.BuildingImage) : null;

    // Each set is switched only when its first element is not already as wanted.
    private static void Switch(List<GameObject> objects, bool shown)
    {
        if (objects.Count == 0 || objects[0] == null || objects[0].activeSelf == shown)
        {
            return;
        }
        foreach (GameObject go in objects)
        {
            if (go != null)
            {
                go.SetActive(shown);
            }
        }
    }
}
