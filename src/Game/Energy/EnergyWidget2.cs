/*
 * Draws the energy as a count out of the maximum, with a bar beside the text. The base class calls
 * in when the energy is set up, spent or gained. Set-up shows the values at once; later changes
 * pop the text and ease the bar through routines that step once a frame. The numbers come afresh
 * from the energy manager, not from the event's argument.
 */
namespace EnergySystem.UI;

/// <summary>The energy as a count over a bar.</summary>
public sealed class EnergyWidget2 : EnergyWidgetBase
{
    /// <summary>The part of the bar that any energy at all fills.</summary>
    private const float LeastFill = 0.2f;

    private const float BarSeconds = 0.5f;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 1.25f;

    public required Text currentEnergyText;
    public required Image energyBar;

    /// <summary>
    /// With a maximum of 5, one point gives 0.2 + 0.8 × 1/5 = 0.36; the cast keeps 1/5 from being
    /// cut to 0.
    /// </summary>
    public float EnergyBarValue => Energy.CurrentEnergyCount == 0
        ? 0
        : float.Lerp(LeastFill, 1, (float)Energy.CurrentEnergyCount / EnergyManager.MaxEnergyCount);

    protected override void SetInitialStates()
    {
        base.SetInitialStates();
        ShowCount();
        energyBar.FillAmount = EnergyBarValue;
    }

    protected override void OnEnergySpent(int newEnergy)
    {
        base.OnEnergySpent(newEnergy);
        UpdateValue();
    }

    protected override void OnEnergyGenerated(int newEnergy) => UpdateValue();

    /// <summary>Tells each frame how much of its time has passed, and ends on 1.</summary>
    private static IEnumerable<Wait> Over(float seconds, Action<float> step)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            step(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        step(1);
    }

    private void ShowCount() =>
        currentEnergyText.Value = FormattableString.Invariant($"{Energy.CurrentEnergyCount}/{EnergyManager.MaxEnergyCount}");

    private void UpdateValue()
    {
        var label = currentEnergyText.Rect;
        ShowCount();
        label.SetScale(PopScale);
        // Each frame lerps from the fill already reached, so the bar runs ahead of a straight
        // line; the closing step of 1 lands it on the target.
        StartRoutine(Over(BarSeconds, part => energyBar.FillAmount = float.Lerp(energyBar.FillAmount, EnergyBarValue, part)));
        StartRoutine(Over(PopSeconds, part => label.SetScale(float.Lerp(label.LocalScale.X, 1, part))));
    }
}
