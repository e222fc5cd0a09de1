namespace Korvane.Game;

/// <summary>A bar whose shadow follows its fill.</summary>
public sealed class SmallBar : Widget
{
    public required Image fillBar;
    public required Image fillBarShadow;

    protected override void PhysicsUpdate() => fillBarShadow.FillAmount = fillBar.FillAmount;
}
