/*
 * Fills one row's two texts with strings the caller has already formatted; a text field left null
 * is skipped.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Base.Leaderboards;

/// <summary>A hall-of-fame row: place and name, and the trophies.</summary>
public class HallOfFameEntry : MonoBehaviour
{
    public Text? PlayerName;
    public Text? TrophiesNum;

    public void SetNameAndTrophies(string playerName, string trophiesNum)
    {
        if (PlayerName != null)
        {
            PlayerName.text = playerName;
        }
        if (TrophiesNum != null)
        {
            TrophiesNum.text = trophiesNum;
        }
    }
}
