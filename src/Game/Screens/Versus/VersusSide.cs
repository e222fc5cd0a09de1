using System.Globalization;

namespace Korvane.Game;

/// <summary>One team's half of the versus screen: its backdrop, and the box with its crest, name and power.</summary>
public sealed class VersusSide
{
    public required RectTransform bg;
    public required RectTransform powerBox;
    public required Image teamIcon;
    public required Image teamIconShadow;
    public required Text teamName;
    public required Text powerText;

    /// <summary>1 for the half that comes from above with its box from the right, -1 for the other.</summary>
    public required int direction;

    private Vector2? _boxDefaultPosition;

    public int Power { get; private set; }

    private Vector2 BoxAtRest => _boxDefaultPosition ??= powerBox.AnchoredPosition;

    /// <summary>Takes a team, and waits off the screen.</summary>
    public void Prepare(string name, Sprite? logo, int power)
    {
        teamName.Value = name;
        teamIcon.Sprite = teamIconShadow.Sprite = logo;
        Power = power;
        ShowPower(0);
        SlideBackdropIn(0);
        SlideBoxIn(0);
    }

    public void SlideBackdropIn(float fraction) =>
        bg.AnchoredPosition = Maths.Lerp(new Vector2(0, direction * bg.Size.Y), Vector2.Zero, fraction);

    public void SlideBoxIn(float fraction)
    {
        var offScreen = BoxAtRest with { X = direction * (Screen.Width * 0.5f + powerBox.Size.X * 0.7f) };
        powerBox.AnchoredPosition = Maths.Lerp(offScreen, BoxAtRest, fraction);
    }

    public void SlideOut(float distance)
    {
        bg.AnchoredPosition = new Vector2(0, direction * distance);
        powerBox.AnchoredPosition = BoxAtRest + bg.AnchoredPosition;
    }

    /// <summary>Shows a count on its way up; it stops at this team's power.</summary>
    public void ShowPower(float count) =>
        powerText.Value = Math.Min((int)MathF.Max(count, 0), Power).ToString(CultureInfo.InvariantCulture);
}
