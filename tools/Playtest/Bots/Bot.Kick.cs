namespace Korvane.Playtest;

public sealed partial class Bot
{
    /// <summary>Plays the kick whose meter is swinging to its result, and says whether it scored.</summary>
    public bool PlayKick()
    {
        var kick = Match.kickGameplayManager;
        var (power, aim) = (kick.powerWidget, kick.aimWidget);
        int score = Match.scoreHolder.playerScore;
        float middle = (power.successMinValue + power.successMaxValue) / 2;
        TapAt(() => power.powerSelectionSlider.Value, Math.Clamp(middle + Error(style.KickError), 0.05f, 0.95f));
        TapAt(aim.GetValue, Math.Clamp(2 * Error(style.KickError), -0.9f, 0.9f));
        WaitUntil(() => kick.IsDecided, "A kick");
        return Match.scoreHolder.playerScore > score;
    }

    /// <summary>Taps as a swinging value passes a mark; a steady swing is timed by its rhythm, not reacted to.</summary>
    public void TapAt(Func<float> value, float mark)
    {
        Wait(style.Reaction);
        bool wasBelow = value() < mark;
        WaitUntil(() => value() < mark != wasBelow || Match.kickGameplayManager.IsDecided, "A swing");
        Tap(Thumb);
    }
}
