namespace Korvane.Game;

/// <summary>An on-screen stick that appears wherever the pointer goes down.</summary>
public sealed class Joystick : Component
{
    /// <summary>Pixels from the middle to full tilt.</summary>
    public required float radius;

    public required RectTransform background;
    public required RectTransform handle;

    /// <summary>Right (x) and up (y), at most 1 long.</summary>
    public Vector2 Tilt { get; private set; }

    /// <summary>While the pointer is held, bends a player's facing towards the tilt; up is down the field.</summary>
    public void Steer(Transform player, float strength)
    {
        if (Input.PointerHeld)
        {
            player.Forward += new Vector3(Tilt.X, 0, Tilt.Y) * strength;
        }
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            background.Position = new Vector3(Input.PointerPosition, 0);
        }

        var pull = Input.PointerHeld ? (Input.PointerPosition - background.Position.XY()) / radius : Vector2.Zero;
        Tilt = pull / MathF.Max(pull.Length(), 1);
        handle.AnchoredPosition = Tilt * radius;
        background.SetActive(Input.PointerHeld);
    }
}
