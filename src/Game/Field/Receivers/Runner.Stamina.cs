namespace Korvane.Game;

public sealed partial class Runner
{
    /// <summary>What the bar shows as full unless the corrected calculation is switched on for all matches.</summary>
    private const float PlainBarMaximum = 100;

    public required float maxStamina;
    public required CanvasGroup sliderCanvas;
    public required Slider staminaSlider;
    public required Image staminaFillImage;
    public required Color staminaBarDefaultColor;
    public required Color staminaBarSpendColor;

    public float staminaDecreasePerSecond;
    public float staminaDecreaseOnSwipe;

    private float _currentStamina;
    private float _maxSpeed;
    private Quaternion initialQuaternion;

    /// <summary>Speed follows stamina, where otherwise it decays with time alone.</summary>
    private static bool UsesCorrectedStamina => FirebaseController.UseCorrectStaminaCalculations
        || (FirebaseController.UseCorrectStaminaCalculationsInMultiplayer && Match.multiplayerMatch);

    public int GetCurrentStaminePercentage() => Maths.Round(_currentStamina / maxStamina * 100);

    /// <summary>Where the bar lies from his feet, as he faces down the field.</summary>
    private Vector3 _barOffset;

    protected override void OnCreate()
    {
        initialQuaternion = sliderCanvas.Transform.Rotation;
        _barOffset = sliderCanvas.Transform.Position - Transform.Position;
    }

    /// <summary>The bar neither turns nor swings with the body as he leans into a dodge.</summary>
    protected override void LateUpdate()
    {
        sliderCanvas.Transform.Rotation = initialQuaternion;
        sliderCanvas.Transform.Position = Transform.Position + _barOffset;
    }

    private void SetUpStamina(float topSpeed, float stamina)
    {
        movementSpeedForward = _maxSpeed = topSpeed;
        staminaDecreasePerSecond = 10;
        staminaDecreaseOnSwipe = FirebaseController.PlayerStaminaDecreaseOnSwipe;
        _currentStamina = UsesCorrectedStamina ? stamina : maxStamina;
        maxStamina = stamina;
        if (UsesCorrectedStamina)
        {
            movementSpeedForward_MIN = FirebaseController.PlayerEmptyStaminaSpeed;
        }

        staminaSlider.MaxValue = FirebaseController.UseCorrectStaminaCalculations ? stamina : PlainBarMaximum;
        staminaSlider.Value = staminaSlider.MaxValue;
        sliderCanvas.Alpha = 0;
    }

    private void SpendStamina()
    {
        _currentStamina -= staminaDecreasePerSecond * Time.Delta;
        if (UsesCorrectedStamina)
        {
            movementSpeedForward = Maths.Lerp(movementSpeedForward_MIN, _maxSpeed, _currentStamina / maxStamina);
        }
        else
        {
            float excess = movementSpeedForward - movementSpeedForward_MIN;
            movementSpeedForward -= Time.Delta * excess * staminaDecreasePerSecond / 100;
        }

        staminaSlider.Value = _currentStamina;
        _currentStamina = MathF.Max(_currentStamina, 0);
    }
}
