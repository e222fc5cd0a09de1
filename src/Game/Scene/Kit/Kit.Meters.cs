using UI;

namespace Korvane.Game;

public static partial class Kit
{
    /// <summary>The coin pill, with the counter that keeps its number.</summary>
    /// <param name="holdsAfterCount">Whether the pill stays swollen for a while after a count has ended.</param>
    public static CoinCounter Balance(this ISceneMember screen, bool holdsAfterCount = true)
    {
        var pill = screen.CoinPill();
        return pill.Rect.Add(
            new CoinCounter { moneyPanel = pill.Rect, moneyText = pill.Text, holdsAfterCount = holdsAfterCount });
    }

    /// <summary>A countdown in a pill, with a dial that runs empty over its left end.</summary>
    public static ClockTimerWidget Clock(this ISceneMember parent, float width = 230, float height = 68)
    {
        var pill = parent.Pill(width, height);
        var dial = pill.Disc(Palette.Ink, height * 1.12f).Left(-height * 0.06f);
        dial.Disc(Palette.Paper, height * 0.98f);
        dial.Disc(Palette.PanelBottom, height * 0.8f);
        var fill = dial.Disc(Palette.Gold, height * 0.8f);
        fill.Fill = Fill.CounterClockwise;
        dial.Block(Palette.Ink, height * 0.08f, height * 0.4f, height * 0.04f).At(0, height * 0.16f);
        dial.Disc(Palette.Ink, height * 0.18f);
        var time = pill.Headline("", height * 0.6f, width - height * 1.35f).Right(height * 0.27f, 1);
        return pill.Rect.Add(new ClockTimerWidget { fillImage = fill, timerText = time });
    }

    /// <summary>A spinner that turns for as long as it is active.</summary>
    public static LoadingIconScript LoadingIcon(this ISceneMember parent, Color color, float size = 120) =>
        parent.Spinner(size).Tinted(color).Rect.Add(new LoadingIconScript());
}
