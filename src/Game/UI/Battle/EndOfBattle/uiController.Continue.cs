using System.Globalization;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>Continuing after a defeat: the wave is replayed with extra lives, or the defeat stands.</summary>
public partial class uiController
{
    /// <summary>The player declined: an endless Easy or Medium run with a star counts as won, anything else is lost.</summary>
    public void ContinueOnDefeatPanel()
    {
        GameController game = GameController.Instance;
        if (game != null && game.endless && game.endlessMode is 0 or 1 && game.endlessStars > 0)
        {
            GameSpeedController speed = GameSpeedController.Instance;
            if (speed != null)
            {
                speed.SetGameSpeed(1);
            }
            game.CallVictory();
            return;
        }
        defeatPanelUI();
    }

    /// <summary>A watched or bought continue: the wave again with the lives at its start plus 10, frozen behind the popup.</summary>
    public void WatchedVideoToContinueAfterDefeat()
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            return;
        }
        game.RestartWave();
        ContinueOfferStandIn? offer = ContinueOfferStandIn.Current;
        if (offer != null)
        {
            offer.HideOffer();
            offer.SetText("+" + (game.LivesOnStartWave + GameController.ContinueExtraLives).ToString(CultureInfo.InvariantCulture));
            offer.ShowContinued();
        }
        MenuFeedback.Sound("achievement");
        musicController? music = FindObjectOfType<musicController>();
        if (music != null)
        {
            music.PlayMapMusic();
        }
        Time.timeScale = 0f;
    }

    public void ShowAfterPurchase() => WatchedVideoToContinueAfterDefeat();

    /// <summary>The continued-battle popup's button: both camps fill up again and the battle runs at speed 1.</summary>
    public void WatchedVideoContinue()
    {
        Revoduvev.Game.Allies.allySpawnController spawner = Revoduvev.Game.Allies.allySpawnController.Instance;
        if (spawner != null)
        {
            spawner.SpawnLeftBase();
            spawner.SpawnRightBase();
        }
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.SetGameSpeed(1);
        }
        else
        {
            Time.timeScale = 1f;
        }
    }
}
