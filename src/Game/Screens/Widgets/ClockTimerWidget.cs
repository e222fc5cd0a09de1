/*
 * Compares the end time with the local clock every frame, so no running total has to be kept.
 * StartCountdown only stores its values; LateUpdate does the drawing, and at the end it resets the
 * widget and raises OnCountdownFinished.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>Counts down to a time of the wall clock, in hours and minutes and on a dial.</summary>
public sealed class ClockTimerWidget : Widget
{
    public required Image fillImage;
    public required Text timerText;

    private TimeSpan _lastCountdownTimeSpan;

    public event Action? OnCountdownFinished;

    public bool IsCountdownActive { get; private set; }

    /// <summary>In local time.</summary>
    public DateTime EndTime { get; private set; }

    /// <summary>The time that a full dial stands for.</summary>
    public TimeSpan TimePeriod { get; private set; }

    public void StartCountdown(DateTime endTime, TimeSpan timePeriod) =>
        (IsCountdownActive, EndTime, TimePeriod) = (true, endTime, timePeriod);

    public void ResetCountdown()
    {
        timerText.Value = "00:00";
        fillImage.FillAmount = 0;
        IsCountdownActive = false;
    }

    protected override void OnCreate() => ResetCountdown();

    protected override void LateUpdate()
    {
        if (!IsCountdownActive)
        {
            return;
        }

        var remaining = EndTime - Time.LocalNow.DateTime;
        // The reset comes before the event, so a handler may start the next countdown without
        // having it cleared again.
        if (remaining < TimeSpan.Zero)
        {
            ResetCountdown();
            OnCountdownFinished?.Invoke();
        }
        else if ((long)remaining.TotalMinutes != (long)_lastCountdownTimeSpan.TotalMinutes)
        {
            // Redraws only when the whole minute changes. With 90 minutes left of a 120-minute
            // period, the dial fills to 0.75 and the text reads 01:30.
            _lastCountdownTimeSpan = remaining;
            fillImage.FillAmount = (float)(remaining / TimePeriod);
            timerText.Value = remaining.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
        }
    }
}
