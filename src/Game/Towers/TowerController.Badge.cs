using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers;

/// <summary>The badge on the tower that shows how many major levels it holds.</summary>
public partial class TowerController
{
    public SpriteRenderer? SpecialAbilitiesObject;
    public int SpecialAbbilities;

    /// <summary>Badge pictures by the number of major levels; index 9 is the super upgrade's.</summary>
    public Sprite?[] UpgradeSpritesTowers = Array.Empty<Sprite?>();

    /// <summary>One more major level: the badge moves on to its next picture.</summary>
    public void AddSpecialAbbilities()
    {
        SpecialAbbilities += 1;
        if (SpecialAbilitiesObject != null && SpecialAbbilities < UpgradeSpritesTowers.Length)
        {
            SpecialAbilitiesObject.sprite = UpgradeSpritesTowers[SpecialAbbilities];
        }
    }
}
