namespace Revoduvev.Game.Data;

/// <summary>The skins owned for one tower number; entry 0 is the default look.</summary>
[Serializable]
public sealed class SkinsCollected
{
    public List<bool> SkinsBuyed = new();

    public bool IsSkinBuyed(int skin) => skin >= 0 && skin < SkinsBuyed.Count && SkinsBuyed[skin];

    /// <summary>Grows the list with unowned entries up to <paramref name="skin"/>, then marks it owned.</summary>
    public void BuySkin(int skin)
    {
        while (SkinsBuyed.Count <= skin)
        {
            SkinsBuyed.Add(false);
        }
        SkinsBuyed[skin] = true;
    }
}
