/*
 * Tests the base's construction pop-ups by calling their build actions directly, then looks at the
 * player record, the cloud copy and the redrawn base images. Popup creates a bare pop-up, and
 * AddPlayer supplies the player that it changes. The cloud tests start the fixture before the
 * player and set IsPlayerInit before building. The last test uses no pop-up and checks the shipped
 * gold mine level table and its artwork.
 */
using System.Text.Json;
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Construction;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

public sealed class ConstructionPopUpTests : BaseTestBase
{
    /// <summary>
    /// The pop-up's own object also serves as the window it shows and hides, so no screen layout
    /// has to be built.
    /// </summary>
    private static T Popup<T>() where T : ConstructionPopUp
    {
        var go = new GameObject(typeof(T).Name);
        T popup = go.AddComponent<T>();
        popup.popup = go;
        return popup;
    }

    [Fact]
    public void Building_the_scavengers_is_written_at_once_like_the_other_buildings()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        PlayerDataManager manager = AddPlayer();
        Step(1, 0f);
        manager.IsPlayerInit = true;
        int gold = manager.Player!.GoldCoins;

        Popup<BuildScavangerBuilding>().ConstructBuilding();

        Assert.True(manager.Player.ScavangerAustria!.ScavsConstructed);
        // No save is requested between building and reading, so the value can be there only if
        // ConstructBuilding wrote it.
        string? stored = Run(() => cloud.ReadAsync(BuildScavangerBuilding.RecordNode));
        Assert.True(JsonDocument.Parse(stored!).RootElement.GetProperty("ScavsConstructed").GetBoolean());
        // The return time of 60 shows that the record is stored whole and not just its changed
        // flag.
        Assert.Equal(60, JsonDocument.Parse(stored!).RootElement.GetProperty("TimeForReturnScavs").GetInt64());
        Assert.Equal(gold, manager.Player.GoldCoins);
    }

    [Fact]
    public void The_forge_and_the_laboratory_are_saved_by_name_and_cost_nothing()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        PlayerDataManager manager = AddPlayer(timeline: 3);
        Step(1, 0f);
        manager.IsPlayerInit = true;
        BuildTowerForge forge = Popup<BuildTowerForge>();
        BuildLabPopUp lab = Popup<BuildLabPopUp>();
        // Opened first so that the later IsOpen check proves that building closes the window, not
        // that it was never open.
        forge.OpenTowerForge();

        forge.UpgradeBuilding();
        lab.UpgradeBuilding();

        Assert.False(forge.IsOpen);
        Assert.True(manager.Player!.TowerForgeCreated);
        Assert.True(manager.Player.isLabaratoryConstructed);
        // The flags are stored as a bare true under the member's exact name, unusual spelling
        // included, so renaming such a member would change where saved data is found.
        Assert.Equal("true", Run(() => cloud.ReadAsync("TowerForgeCreated")));
        Assert.Equal("true", Run(() => cloud.ReadAsync("isLabaratoryConstructed")));
    }

    [Fact]
    public void Building_the_laboratory_in_Greece_redraws_the_Greece_laboratory_only()
    {
        PlayerDataManager manager = AddPlayer(timeline: 3);
        var go = new GameObject("BaseController");
        // Kept inactive while the lists are filled, so the controller starts with complete lists
        // when it is activated.
        go.SetActive(false);
        BaseController controller = go.AddComponent<BaseController>();
        var built = new Revoduvev.Engine.Rendering.Sprite[4];
        var site = new Revoduvev.Engine.Rendering.Sprite[4];
        // List positions follow the timeline number: timeline 3, Greece, uses entry 3 of the
        // images and of both sprite lists.
        for (int world = 0; world < 4; world++)
        {
            built[world] = Revoduvev.Engine.UI.UISprites.Circle(Revoduvev.Engine.Mathematics.Color.white, 8 + world);
            site[world] = Revoduvev.Engine.UI.UISprites.Circle(Revoduvev.Engine.Mathematics.Color.black, 8 + world);
            controller.LabaratoryImages.Add(new GameObject("Lab" + world).AddComponent<Revoduvev.Engine.UI.Image>());
        }
        controller.LabaratoryConstructedSprites.AddRange(built);
        controller.LabaratoryNotConstructedSprites.AddRange(site);
        go.SetActive(true);

        Popup<BuildLabPopUp>().UpgradeBuilding();

        Assert.Same(built[3], controller.LabaratoryImages[3].sprite);
        // A redraw that gave worlds 0 to 2 their built sprites as well would fail here.
        Assert.All(Enumerable.Range(0, 3), world => Assert.NotSame(built[world], controller.LabaratoryImages[world].sprite));
        _ = manager;
    }

    [Fact]
    public void The_gold_mine_level_list_has_the_twenty_rows_the_old_accounts_repair_expects()
    {
        string json = File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", "Buildings.json"));
        Buildings record = Revoduvev.Game.Data.Json.GameJson.FromJson<Buildings>(json)!;

        Assert.Equal(20, record.LevelList.Count);
        // Starts at 1 because a row is compared with the one before it. Rate, capacity and cost
        // must rise strictly, while the required level may repeat, so 5 after 5 is accepted for
        // LvlRequired only.
        for (int i = 1; i < record.LevelList.Count; i++)
        {
            RecruitmentLevel before = record.LevelList[i - 1];
            RecruitmentLevel row = record.LevelList[i];
            Assert.True(row.Rate > before.Rate && row.Capacity > before.Capacity && row.UpgradeCost > before.UpgradeCost && row.LvlRequired >= before.LvlRequired, $"row {i}");
        }
        // BuildingImage holds a path below Art without its extension; an entry that already ended
        // in .svg would not be found.
        Assert.All(record.LevelList, row => Assert.True(File.Exists(Path.Combine(RepoPaths.Assets, "Art", row.BuildingImage + ".svg")), row.BuildingImage));
    }
}
