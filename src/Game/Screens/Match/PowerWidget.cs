namespace Korvane.Game;

/// <summary>The kick's first tap: a slider that swings between full and empty until the player stops it.</summary>
public sealed class PowerWidget : Component
{
    /// <summary>The slider values, both included, between which the power is right.</summary>
    public required float successMinValue, successMaxValue;

    /// <summary>Sweeps from full to empty in a second.</summary>
    public required float sliderSpeed;

    public required Slider powerSelectionSlider;
    public Sequence? sliderSequence;

    private float _storedPowerSliderSpeed;
    private bool _sliderActive;

    public void StartSlider()
    {
        var slider = powerSelectionSlider;
        _sliderActive = true;
        sliderSpeed = FirebaseController.KickPowerSliderSpeed * _storedPowerSliderSpeed;
        slider.Value = slider.MaxValue;
        sliderSequence?.Kill();
        sliderSequence = new Sequence(slider).Append(SweepTo(0)).Append(SweepTo(slider.MaxValue)).LoopForever();
    }

    protected override void OnStart()
    {
        powerSelectionSlider.Value = powerSelectionSlider.MaxValue;
        _storedPowerSliderSpeed = sliderSpeed;
    }

    protected override void Update()
    {
        if (_sliderActive && Input.PointerPressed)
        {
            _sliderActive = false;
            sliderSequence?.Kill();
            GameManager.instance.kickGameplayManager.SetPowerResult(ResultAt(powerSelectionSlider.Value));
        }
    }

    private PowerResult ResultAt(float value) =>
        value < successMinValue ? PowerResult.Low : value > successMaxValue ? PowerResult.High : PowerResult.Best;

    private ValueTween SweepTo(float end)
    {
        var slider = powerSelectionSlider;
        return Tweens.To(slider, () => slider.Value, value => slider.Value = value, end, 1 / sliderSpeed).Eased(Ease.Linear);
    }
}
