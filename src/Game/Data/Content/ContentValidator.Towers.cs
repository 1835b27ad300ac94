using Revoduvev.Game.Core;

namespace Revoduvev.Game.Data.Content;

/// <summary>The towers' records: values the kinds divide by must be above 0.</summary>
public static partial class ContentValidator
{
    /// <summary>Every level of a factor path: the kinds divide clip speeds by it or scale intervals and reloads with it.</summary>
    private static void CheckForge(towerForgeAbilities forge, List<string> p)
    {
        const string f = "Content/towerForgeAbilities.json";
        for (int t = 0; t < forge.TowersList.Count; t++)
        {
            TFtowers tower = forge.TowersList[t];
            for (int path = 1; path <= 3; path++)
            {
                if (tower.Neutral(path) == 0f)
                {
                    continue;
                }
                List<pathAbilities> levels = tower.Path(path);
                for (int level = 0; level < levels.Count; level++)
                {
                    Require(levels[level].amount > 0f, $"{f}: TowersList[{t}] ({tower.towerName}) path{path}[{level}].amount must be above 0 (a factor the tower divides by).", p);
                }
            }
        }
    }

    /// <summary>The rocket artillery's salvo pace is its magazine over the salvo's length.</summary>
    private static void CheckCatalogue(TowerCatalogue catalogue, List<string> p)
    {
        const string f = "Content/TowerCatalogue.json";
        int ra = TowerNumber.RocketArtillery;
        if (ra < catalogue.towerNum.Length)
        {
            Require(catalogue.towerNum[ra].AmmoNum > 0, $"{f}: towerNum[{ra}] ({catalogue.towerNum[ra].TowerName}) AmmoNum must be above 0 (its salvo fires that many rockets a salvo).", p);
        }
    }
}
