using Revoduvev.Game.Core;

namespace Revoduvev.Game.Data.Content;

/// <summary>
/// The persistent holder of the shared content records; every reader goes through it. Each
/// record is read from assets/Content/&lt;record type&gt;.json when the container wakes, before
/// any reader runs; a missing or malformed file is logged and leaves the record's defaults.
/// Records that other parts of the game own are declared in their own partial files.
/// </summary>
public partial class ScriptableObjectContainer : MonoSingletonDontDestroyOnLoad<ScriptableObjectContainer>
{
    public Buildings RomeGoldMine = new();
    public ScavsData ScavangerBuilding = new();
    public ProPassScriptableObject ProPassRewardsScriptableObject = new();
    public VersionCodeGame VersionCodeScriptableObject = new();
    public CampaignRewards CampaignRewardsScriptableObject = new();
    public CustomEnemies CustomEnemiesScriptableObject = new();
    public featureUnlocksByLevel FeatureUnlocksByLevelScriptableObject = new();
    public GameInfoScript GameInfoScriptableObject = new();
    public GameTips GameDataScriptableObject = new();
    public gameTipsScript GameTipsScriptScriptableObject = new();
    public NotificationScriptableObject NotificationScriptableObject = new();
    public MapInfoData MapData = new();
    public LevelUpDescriptionsScriptableObject LevelUpDescriptions = new();
    public TimeBasedPowerupScriptableObject TimeBasedPowerUpData = new();

    private bool contentLoaded;

    public override void Awake()
    {
        base.Awake();
        if (!contentLoaded && Instance == this)
        {
            LoadContent();
        }
    }

    /// <summary>Starts reading every record file on workers while the program starts (see <see cref="ContentRecords.BeginLoading"/>).</summary>
    public static void BeginLoading() => ContentRecords.BeginLoading(ContentRecords.RecordFields(typeof(ScriptableObjectContainer)).Select(f => f.FieldType));

    /// <summary>Fills every record field from its content file and reports what the checks find.</summary>
    public void LoadContent()
    {
        contentLoaded = true;
        var loaded = new List<object>();
        foreach (var field in ContentRecords.RecordFields(GetType()))
        {
            object? record = ContentRecords.Load(field.FieldType);
            if (record != null)
            {
                field.SetValue(this, record);
                loaded.Add(record);
            }
        }
        TowerForgeAbilities = TowerForgeRecordGate.Accept(TowerForgeAbilities);
        foreach (string problem in ContentValidator.Check(loaded))
        {
            Debug.LogError(problem);
        }
    }
}
