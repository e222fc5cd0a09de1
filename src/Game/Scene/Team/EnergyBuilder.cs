/*
 * Assembles the energy displays from scene nodes and hands the pieces to the components that drive
 * them: EnergyWidget2 gets a sliced bar and a text, EnergyWidget1 gets one ClipPlayer for each
 * bolt, and OutOfEnergyPopup gets its window, buttons and wording. Both widgets start from the
 * same 330 by 90 box and take their countdown from BuildCountdown. Nothing is kept between calls,
 * so each call makes a new set of nodes below the given parent.
 */
using EnergySystem.UI;

namespace Korvane.Game;

/// <summary>Builds the two designs of the energy widget, and the popup for when the energy runs out.</summary>
public static class EnergyBuilder
{
    private const float Width = 330;
    private const float Height = 90;
    private const float ClipSeconds = 0.5f;

    private static readonly Color Spent = Color.White.WithAlpha(0.16f);
    private static readonly Curve Jolt = new((0, 1), (0.3f, 1.45f), (0.7f, 0.92f), (1, 1));

    public static EnergyWidget2 BuildBar(ISceneMember parent)
    {
        var root = parent.Box("Energy", Width, Height);
        var countdown = BuildCountdown(root);
        var pill = root.Pill(Width - 20).Right(0);
        var bar = pill.Sliced(Tone.Blue.Paint("bar-fill"), Width - 42, 58, 58 / 36f);
        pill.Icon("energy", 112).Left(-26);
        return root.Add(new EnergyWidget2
        {
            remainingTimeText = countdown,
            energyBar = bar,
            currentEnergyText = pill.Headline("", 50, 190).At(26, 1),
        });
    }

    public static EnergyWidget1 BuildIcons(ISceneMember parent, int count)
    {
        var root = parent.Box("Energy", Width, Height);
        var countdown = BuildCountdown(root);
        var pill = root.Pill(Width);
        // The bolts share 290 pixels, centred on the pill: with a count of 5 the pitch is 58 and
        // they stand at -116, -58, 0, 58 and 116. A count of 0 makes the float pitch infinite, but
        // then there is no bolt to use it.
        float pitch = (Width - 40) / count;
        return root.Add(new EnergyWidget1
        {
            remainingTimeText = countdown,
            energyParticles = [.. Enumerable.Range(0, count).Select(i => BuildBolt(pill, (i - (count - 1) / 2f) * pitch))],
        });
    }

    public static OutOfEnergyPopup BuildPopup(RectTransform layer)
    {
        var root = layer.Group("Out of energy");
        var window = root.Popup("", 900, 860, Tone.Blue);

        // The popup opens by a curve of its own.
        window.Enabled = false;
        window.Rays(Palette.Gold, 500).Top(0, 20);
        window.Icon("energy", 270).Top(0, 140);
        return root.Rect.Add(new OutOfEnergyPopup
        {
            canvasGroup = root,
            container = window.Rect,
            closeButton = window.CloseButton(),
            watchButton = window.AdvertButton("Watch").Bottom(0, 84),
            openingAnimCurve = new Curve((0, 0.6f), (0.65f, 1.06f), (1, 1)),
            animationSpeed = 3.5f,
            titleText = window.Title,
            titleTextOutOfEnergy = "Out of energy",
            titleTextNotEnoughEnergy = "[amount] energy needed",
            descriptionTextMesh = window.Body("", 46, 720, 150).Top(0, 446),
            descriptionText = "Catch your breath, or watch a short advert for +[amount] energy.",
        });
    }

    private static Text BuildCountdown(RectTransform widget) => widget.Headline("", 38, 170).Bottom(-10, -46);

    private static ClipPlayer BuildBolt(Image pill, float x)
    {
        var bolt = pill.Icon("energy", 76).At(x, 0);
        var (gain, spend) = EnergyWidget1.AnimationNames;
        return bolt.Rect.Add(new ClipPlayer(Clip(gain, Spent, Color.White), Clip(spend, Color.White, Spent)));

        // The colour factor reaches 1 halfway, at 0.25 seconds, while the scale follows Jolt
        // through the whole clip: 1.45 at 0.15 seconds, 0.92 at 0.35, then 1 again, so that the
        // icon ends at its own size.
        WidgetClip Clip(string name, Color from, Color to) => new(name, ClipSeconds, time =>
        {
            bolt.Color = Color.Lerp(from, to, 2 * time / ClipSeconds);
            bolt.Rect.SetScale(Jolt.Evaluate(time / ClipSeconds));
        });
    }
}
