using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle;

// The trials' box: the time trial's clock (green turning white up to the three-star time, then
// white turning red up to the one-star time) or the damage trial's total of its final wave.
public partial class IngameUI
{
    /// <summary>Where the clock's text starts, clear of the box's stopwatch.</summary>
    public const float TimeTrialTextLeft = 150f;

    public GameObject? trialTextObject;
    public Text? trialText;

    /// <summary>The box's stopwatch and burst, each shown with its trial.</summary>
    public GameObject? trialTimeIcon;
    public GameObject? trialDamageIcon;

    public void SetTrialTextBoxActive(bool active)
    {
        if (trialTextObject != null)
        {
            trialTextObject.SetActive(active);
        }
    }

    /// <summary>The time trial's first wave is sent: the clock shows.</summary>
    public void PrepareTimeTrialText()
    {
        if (trialText == null)
        {
            return;
        }
        trialText.text = "Time: 0";
        SetTrialTextBoxActive(true);
        RectTransform rt = trialText.rectTransform;
        rt.offsetMin = new Vector2(TimeTrialTextLeft, rt.offsetMin.y);
        SetIcons(time: true);
    }

    /// <summary>The damage trial's final wave starts: its total shows, from zero.</summary>
    public void PrepareDamageTrialText()
    {
        if (trialText == null)
        {
            return;
        }
        trialText.color = Color.white;
        trialText.text = "0";
        SetTrialTextBoxActive(true);
        SetIcons(time: false);
    }

    /// <summary>Each frame of a time trial: the battle's time and its colour.</summary>
    public void UpdateTimeTrialText()
    {
        GameController game = GameController.Instance;
        if (trialText == null || game == null)
        {
            return;
        }
        trialText.color = TimeTrialColor(game.timer, Tips);
        trialText.text = Modes.Trials.TrialRules.TrialTime(game.timer);
    }

    /// <summary>On every hit in a damage trial: the wave's damage so far, redder towards the three-star damage.</summary>
    public void UpdateDamageTrialText()
    {
        GameController game = GameController.Instance;
        if (trialText == null || game == null)
        {
            return;
        }
        trialText.text = game.totalDamageThisWave.ToString("N0", CultureInfo.CurrentCulture);
        trialText.color = DamageTrialColor((float)game.totalDamageThisWave, Tips);
    }

    public static Color TimeTrialColor(float seconds, GameTips tips)
    {
        if (seconds < tips.time3star)
        {
            float a = Math.Max(0f, seconds / tips.time3star);
            return new Color(a, 1f, a, 1f);
        }
        float span = tips.time1star - tips.time3star;
        float b = span > 0f ? Math.Max(0f, 1f - (seconds - tips.time3star) / span) : 0f;
        return new Color(1f, b, b, 1f);
    }

    public static Color DamageTrialColor(float damage, GameTips tips)
    {
        float b = tips.damage3star > 0 ? Math.Max(0f, 1f - damage / tips.damage3star) : 0f;
        return new Color(1f, b, b, 1f);
    }

    private void SetIcons(bool time)
    {
        if (trialTimeIcon != null)
        {
            trialTimeIcon.SetActive(time);
        }
        if (trialDamageIcon != null)
        {
            trialDamageIcon.SetActive(!time);
        }
    }

    private static GameTips Tips
    {
        get
        {
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            return content != null ? content.GameDataScriptableObject : new GameTips();
        }
    }
}
