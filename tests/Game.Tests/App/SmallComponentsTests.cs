/*
 * Checks two small components that act as soon as their object becomes active: a sound that sets
 * its own volume and a message shown once. Both tests build the object inactive, fill in its parts
 * and activate it last, since the component reads them at that moment.
 */
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tests.App;

public sealed class SmallComponentsTests : ShellTestBase
{
    [Theory]
    [InlineData(0.4f, 0.2f)]
    [InlineData(null, 0.35f)]
    public void ASoundOnCreationPlaysAtItsVolumeTimesTheEffectsVolume(float? setting, float expected)
    {
        AddPlayer(new GameSettings { EffectsVolume = setting });
        // The stored preference is the fallback. With a setting of 0.4 the result is 0.5 × 0.4 =
        // 0.2 and the 0.7 is ignored; with null it is 0.5 × 0.7 = 0.35.
        PlayerPrefs.SetFloat("effectsVolume", 0.7f);
        var go = new GameObject("Sound");
        go.SetActive(false);
        AudioSource source = go.AddComponent<AudioSource>();
        source.volume = 0.5f;
        PlaySoundOnAwake sound = go.AddComponent<PlaySoundOnAwake>();

        go.SetActive(true);

        // The source's own volume is remembered before it is overwritten with the product.
        Assert.Equal(0.5f, sound.logoEffectVolume);
        Assert.Equal(expected, source.volume, 4);
    }

    [Theory]
    [InlineData(2, "<b>All accounts that have not completed campaign level 5 have been reset to the beginning of the game.</b>")]
    [InlineData(1, "<b>500 Alien Hardware\n10,000 Gold</b>")]
    public void TheTransitionMessageShowsOnceByItsValue(int value, string paragraph)
    {
        PlayerDataManager manager = AddPlayer();
        manager.Player!.shouldShowTransitionPopup = value;
        var go = new GameObject("TransitionPopup");
        go.SetActive(false);
        TransitionPopup popup = go.AddComponent<TransitionPopup>();
        popup.textField = new GameObject("Text").AddComponent<RectTransform>().gameObject.AddComponent<Text>();

        go.SetActive(true);

        Assert.Contains("\n\n" + paragraph + "\n\n", popup.textField.text, StringComparison.Ordinal);
        // Four parts mean exactly three blank-line breaks, so the chosen paragraph stands between
        // other text and no further paragraph has been added.
        Assert.Equal(4, popup.textField.text.Split("\n\n").Length);
        // Clearing the value is what keeps the message from showing a second time.
        Assert.Equal(0, manager.Player.shouldShowTransitionPopup);
    }
}
