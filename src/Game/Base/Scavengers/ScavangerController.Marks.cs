using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Scavengers;

// The building in the landscape: its picture, its jeeps, the trip bar and the returned mark.
public partial class ScavangerController
{
    /// <summary>The current row's picture once built, the site before.</summary>
    public void SetBuildingImage()
    {
        if (ScavangerBuilding == null)
        {
            return;
        }
        Sprite? sprite = Record is { ScavsConstructed: true } ? RowPicture(CurrentRow()) : BuildingNotConstructed;
        if (sprite != null)
        {
            ScavangerBuilding.sprite = sprite;
        }
    }

    /// <summary>The bar while the jeeps are away, the mark once they are back; neither without a trip.</summary>
    public void SetBuildingNotification()
    {
        bool running = IsTripRunning();
        bool back = CanCollectScavs();
        SetShown(MissionProgressBar, running && !back);
        SetShown(MisionFinishedNotification, running && back);
    }

    /// <summary>Parked when built and back (or idle); away while travelling or before the building stands.</summary>
    public void SetCars()
    {
        if (Record is { ScavsConstructed: true } && IsScavangerReturned())
        {
            CarPositionReturned();
            return;
        }
        foreach (GameObject car in CarAvailable)
        {
            Place(car, JeepsAway);
        }
    }

    /// <summary>A trip that has just lasted its length brings the jeeps home.</summary>
    public void SetCarsScavsInProgress()
    {
        if (IsTripRunning() && ElapsedTime.TotalSeconds >= TripSeconds())
        {
            CarPositionReturned();
        }
    }

    /// <summary>Every jeep to its place in the layout of the current level's band.</summary>
    public void CarPositionReturned()
    {
        ScavangerOfficeModel? record = Record;
        int band = ParkingBand(record == null ? 0 : record.CurrentLevel);
        if (band >= JeepsVectorPositions.Count || JeepsVectorPositions[band] == null)
        {
            return;
        }
        Vector3[] layout = JeepsVectorPositions[band].JeepPosition;
        for (int k = 0; k < CarAvailable.Count && k < layout.Length; k++)
        {
            Place(CarAvailable[k], new Vector2(layout[k].x, layout[k].y));
        }
    }

    /// <summary>The picture of a level row (an art path); null when it has none.</summary>
    public static Sprite? RowPicture(ScavsLevel? row) =>
        row != null && !string.IsNullOrEmpty(row.BuildingImage) && Pictures.Exists(row.BuildingImage) ? Pictures.GetSprite(row.BuildingImage) : null;

    private static void Place(GameObject car, Vector2 position)
    {
        if (car != null && car.transform is RectTransform rt)
        {
            rt.anchoredPosition = position;
        }
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown)
        {
            go.SetActive(shown);
        }
    }
}
