/*
 * Fills one board row with ready-made strings and colours its name and score, green for the player
 * and white for others by default. The popup adds listed rows as other users first, then recolours
 * one through SetUserColor once the player's place is known. Null text fields are skipped.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Base.Leaderboards;

/// <summary>A board row: place and name, score, and the row's season-end reward.</summary>
public class LeaderBoardEntry : MonoBehaviour
{
    public Text? NameText;
    public Text? PointsText;
    public Text? ChestText;
    public Color CurrentUserColor = Color.FromHex("#39E27A");
    public Color OtherUserColor = Color.white;

    public void SetNameAndPoints(string name, string points, bool isCurrentUser, string chestText)
    {
        if (NameText != null)
        {
            NameText.text = name;
        }
        if (PointsText != null)
        {
            PointsText.text = points;
        }
        if (ChestText != null)
        {
            ChestText.text = chestText;
        }
        Colour(isCurrentUser ? CurrentUserColor : OtherUserColor);
    }

    public void SetUserColor() => Colour(CurrentUserColor);

    /// <summary>The row as one line of text, for the log.</summary>
    public string Describe() => (NameText != null ? NameText.text : "") + " " + (PointsText != null ? PointsText.text : "");

    /// <summary>
    /// Read back from the name's colour instead of a stored flag, so a row without a name text
    /// gives false.
    /// </summary>
    public bool IsUserColored => NameText != null && NameText.color == CurrentUserColor;

    /// <summary>
    /// The reward text is left out and keeps its own colour.
    /// </summary>
    private void Colour(Color color)
    {
        if (NameText != null)
        {
            NameText.color = color;
        }
        if (PointsText != null)
        {
            PointsText.color = color;
        }
    }
}
