namespace Korvane.Game;

/// <summary>Passes the kick animation's moment of contact on to the kicker.</summary>
public sealed class KickAnimationEvent : Component
{
    public required Kicker kicker;

    public void KickMoment() => kicker.KickedBall();
}
