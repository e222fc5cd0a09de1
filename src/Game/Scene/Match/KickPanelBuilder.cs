namespace Korvane.Game;

/// <summary>Builds the kick's power meter, its aim dial and its two verdicts, with the tuning that the pictures show.</summary>
public static class KickPanelBuilder
{
    /// <summary>The fractions of full power between which a kick is right.</summary>
    private const float PowerFrom = 0.58f, PowerTo = 0.82f;

    private const float SweepsPerSecond = 0.9f;

    /// <summary>Degrees to either side: of the needle's swing, and of a true aim.</summary>
    private const float SwingDegrees = 50, TrueDegrees = 12;

    private const float NeedleDegreesPerSecond = 120;

    /// <summary>Pixels of the meter's picture that the marker travels.</summary>
    private const float MeterTravel = 780;

    /// <summary>Pixels above the bottom of the dial's picture, and of the needle's, at which the needle turns.</summary>
    private const float DialHub = 50, NeedleHub = 20;

    public static KickUI Build(RectTransform layer)
    {
        var root = layer.Group("Kick");
        return root.Rect.Add(new KickUI
        {
            canvasGroup = root,
            powerWidgetCanvasGroup = BuildPower(root.Group("Power")),
            aimWidgetCanvasGroup = BuildAim(root.Group("Aim")),
            goalImage = root.Picture("ui/splash-goal").At(0, MatchOverlayBuilder.SplashHeight),
            failImage = root.Picture("ui/splash-no-good").At(0, MatchOverlayBuilder.SplashHeight),
        });
    }

    private static CanvasGroup BuildPower(CanvasGroup group)
    {
        var meter = group.Picture("ui/kick-meter").Bottom(0, Metrics.SafeBottom + 84);
        var travel = meter.Box("Travel", MeterTravel).At(0, 4);
        travel.Sliced(Assets.Sprite("ui/kick-band"), MeterTravel * (PowerTo - PowerFrom) + 16, 124, 1.1f)
            .At(MeterTravel * (PowerFrom + PowerTo - 1) / 2, 0)
            .Icon("star", 64);
        var marker = travel.Picture("ui/kick-marker").At(0, 50);
        Prompt(group, "Tap for power!", "energy");
        group.Rect.Add(new PowerWidget
        {
            powerSelectionSlider = travel.Add(new Slider { Handle = marker.Rect }),
            successMinValue = PowerFrom,
            successMaxValue = PowerTo,
            sliderSpeed = SweepsPerSecond,
        });
        return group;
    }

    private static CanvasGroup BuildAim(CanvasGroup group)
    {
        var face = Assets.Sprite("ui/kick-dial").With(("band", TrueDegrees));
        var dial = group.Picture(face, face.Size.X, face.Size.Y).Bottom(0, Metrics.SafeBottom - 84);
        dial.Rect.SetScale(0.76f);
        var hub = dial.Box("Hub").Bottom(0, DialHub);
        hub.Picture("ui/kick-needle").Bottom(0, -NeedleHub);
        Prompt(group, "Tap to aim!", "goal-post");
        group.Rect.Add(new AimWidget
        {
            bar = hub,
            maxDegree = SwingDegrees,
            maxSpeed = NeedleDegreesPerSecond,
            aimMinValue = -TrueDegrees,
            aimMaxValue = TrueDegrees,
            curve = new Curve((-1, 0.55f), (0, 1), (1, 0.55f)),
        });
        return group;
    }

    private static void Prompt(CanvasGroup group, string words, string icon) =>
        group.Plate(540, 96, Tone.Navy).Bottom(0, Metrics.SafeBottom - 20).IconLabel(icon, words, 52, 480).At(0, 5);
}
