namespace Revoduvev.Game.Data.Content;

/// <summary>
/// The forge record's loading gate: the forge reads its price tables at levels 0-9 and each path
/// at levels 0-10, so a table too short refuses the whole record (nothing can be forged) and a
/// path too short refuses that kind's paths (the kind stays unforged in battle). Each refusal is logged.
/// </summary>
public static class TowerForgeRecordGate
{
    public const int Levels = 10;
    public const int PathEntries = Levels + 1;
    private const string File = "Content/towerForgeAbilities.json";

    public static towerForgeAbilities Accept(towerForgeAbilities? record)
    {
        if (record == null)
        {
            return new towerForgeAbilities();
        }
        (string Name, int[]? Table)[] tables =
        {
            (nameof(record.tokenCost), record.tokenCost),
            (nameof(record.AlienHardwareCostForOtherTowers), record.AlienHardwareCostForOtherTowers),
            (nameof(record.AlienHardwareCostForPlasmaTower), record.AlienHardwareCostForPlasmaTower),
            (nameof(record.AlienHardwareCostForPoisonTower), record.AlienHardwareCostForPoisonTower),
            (nameof(record.AlienHardwareCostForLaserTower), record.AlienHardwareCostForLaserTower),
            (nameof(record.AlienHardwareCostForOmegaTower), record.AlienHardwareCostForOmegaTower),
            (nameof(record.starRequirements), record.starRequirements),
        };
        foreach ((string name, int[]? table) in tables)
        {
            int n = table?.Length ?? 0;
            if (n < Levels)
            {
                Debug.LogError($"{File}: {name} has {n} levels where the forge needs {Levels}; the forge record is refused and nothing can be forged.");
                return new towerForgeAbilities();
            }
        }
        List<TFtowers> kinds = record.TowersList ?? new List<TFtowers>();
        for (int i = 0; i < kinds.Count; i++)
        {
            TFtowers? kind = kinds[i];
            if (kind == null)
            {
                Debug.LogError($"{File}: TowersList[{i}] is empty; the kind has no forge paths.");
                kinds[i] = new TFtowers();
                continue;
            }
            for (int p = 1; p <= 3; p++)
            {
                int n = kind.Path(p)?.Count ?? 0;
                if (n < PathEntries)
                {
                    Debug.LogError($"{File}: TowersList[{i}] ({kind.towerName}) path{p} has {n} entries where the forge needs {PathEntries}; the kind's forge paths are refused.");
                    kinds[i] = new TFtowers { towerName = kind.towerName, pathIsFactor = kind.pathIsFactor ?? new[] { true, true, true } };
                    break;
                }
            }
        }
        record.TowersList = kinds;
        return record;
    }
}
