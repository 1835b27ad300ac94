/*
 * Checks the tutorial record loaded from the content against the classes, pictures and templates
 * it names. One test covers ids, item classes and step texts, the other portraits and overlay
 * templates. No tutorial is started, so a failure means that the record and the game disagree.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The tutorial content record against the game: ids, item classes, steps, portraits and templates.</summary>
public sealed class TutorialContentTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void EveryIdFromZeroHasARecordAndEveryBuiltItemHasItsSteps()
    {
        TutorialDataScriptableObject content = ContentRecords.Load<TutorialDataScriptableObject>()!;
        int[] ids = content.TutorialDataContainer.Select(i => i.TutorialID).ToArray();
        // Old saves mark ids 0 to count - 1 as played, so the ids run without gaps.
        Assert.Equal(Enumerable.Range(0, ids.Length), ids);
        Assert.Equal(1, content.Find(1)!.TutorialID);
        Assert.Equal(nameof(TutorialItemTowerDragAndUpgradeIntroController), content.Find(1)!.TutorialTypeName);
        // Records whose class is not registered are passed over, so content may name an item
        // before it is built.
        foreach (TutorialItemData item in content.TutorialDataContainer.Where(i => TutorialItemRegistry.IsRegistered(i.TutorialTypeName)))
        {
            Type type = TutorialItemRegistry.Find(item.TutorialTypeName)!;
            // Reflection reads a public static StepCount, which FlattenHierarchy also finds on a
            // base class; a class without one needs a single step. An item with a StepCount of 3
            // and only two StepData entries fails below, while spare entries pass.
            int needed = (int)(type.GetField("StepCount", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.FlattenHierarchy)?.GetValue(null) ?? 1);
            Assert.True(item.StepData.Count >= needed, $"tutorial {item.TutorialID} ({type.Name}) needs {needed} steps, has {item.StepData.Count}");
            Assert.All(item.StepData, s => Assert.False(string.IsNullOrWhiteSpace(s.Description)));
        }
    }

    [Fact]
    public void ThePortraitsAndTemplatesTheRecordNamesExist()
    {
        TutorialDataScriptableObject content = ContentRecords.Load<TutorialDataScriptableObject>()!;
        Assert.Equal(4, content.GeneralSpriteBig.Length);
        Assert.Equal(4, content.GeneralSpriteSmall.Length);
        Assert.All(content.GeneralSpriteBig.Concat(content.GeneralSpriteSmall), name => Assert.True(Pictures.Exists(name), name));
        // The overlay templates become known through this call, so it has to come before they are
        // looked up.
        TutorialOverlayTemplates.Install();
        string[] templates =
        {
            content.TopArrowPrefab, content.LeftArrowPrefab, content.RightArrowPrefab, content.DownArrowPrefab, content.TutorialParticle, content.TutorialParticleWider,
            TutorialOverlayTemplates.Main, TutorialOverlayTemplates.Small, TutorialOverlayTemplates.SmallDown, TutorialOverlayTemplates.StartGame,
        };
        Assert.All(templates, path => Assert.True(Templates.Exists(path), path));
    }
}
