namespace Korvane.Game;

/// <summary>Runs a figure along its facing and lets the joystick turn it.</summary>
public sealed class RunnerInputControl : Component
{
    /// <summary>World units a second.</summary>
    public required float speed;

    public required Transform playerTransform;

    private Joystick? joystickControl;

    protected override void OnStart() => joystickControl = Scene.Find<Joystick>();

    protected override void Update()
    {
        playerTransform.Position += playerTransform.Forward * (speed * Time.Delta);
        joystickControl?.Steer(playerTransform, strength: 1);
    }
}
