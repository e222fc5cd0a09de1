/*
 * Runs two looping widgets on a bare canvas without a game, so that only the passage of time moves
 * them. One test checks the spinner's direction and fill at chosen moments, the other the pages of
 * a flip book.
 */
namespace Korvane.Tests;

/// <summary>The widgets that move for as long as they are shown.</summary>
public sealed class LoopingWidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the driver exists before the canvas is
    /// created.
    /// </summary>
    private readonly AppDriver _app = new(() => { });
    private readonly RectTransform _canvas = Canvas.OnScreen("Canvas");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_spinner_fills_then_empties_the_other_way_and_starts_afresh_when_shown_again()
    {
        var spinner = _canvas.LoadingIcon(Color.White);
        var ring = spinner.Get<Image>()!;
        _app.RunFor(0.8f);
        Assert.Equal(Fill.CounterClockwise, ring.Fill);
        Assert.Equal(0.25f, ring.FillAmount, 0.05f);

        // Hiding and showing must reset the cycle: 0.2 s later the ring is in its first, clockwise
        // half.
        spinner.Show(false);
        spinner.Show(true);
        _app.RunFor(0.2f);
        Assert.Equal(Fill.Clockwise, ring.Fill);
        Assert.Equal(0.75f, ring.FillAmount, 0.05f);
    }

    [Fact]
    public void A_flip_book_loops_at_its_own_speed_while_game_time_stands_still()
    {
        Sprite[] pages = [Kit.IconSprite("coin"), Kit.IconSprite("star"), Kit.IconSprite("heart")];
        var image = _canvas.Picture(null, 100, 100);
        var book = image.Rect.Add(new ImageSequenceWidget { spriteSet = pages, sequenceTimeScale = 0.5f });
        // Pages must turn even with game time stopped.
        Time.Scale = 0;
        _app.RunFor(0.9f);
        Assert.Same(pages[1], image.Sprite);

        book.Stop();
        _app.RunFor(0.2f);
        Assert.Same(pages[1], image.Sprite);
    }
}
