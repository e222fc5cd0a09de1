/*
 * Puts widgets on an on-screen canvas and works them with simulated taps, drags, wheel turns and
 * keys sent through AppDriver. Results are read from the widgets' own state and from _clicks,
 * which buttons made by CountingButton raise. The canvas and the app are made anew for each case,
 * and the app has to exist before the canvas, so the order of the fields matters.
 */
namespace Korvane.Tests;

/// <summary>Widgets under the pointer and the keyboard.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly AppDriver _app = new(() => { });
    private readonly RectTransform _canvas = Canvas.OnScreen("Canvas");
    private int _clicks;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_counts_unless_the_button_is_covered_or_switched_off()
    {
        var group = _canvas.Group("Group");
        var button = CountingButton(group.Rect);
        // The cover is larger than the button and is added after it, so it takes the pointer
        // first.
        var cover = _canvas.Box("Cover", 400, 400).Add(new PointerBlocker());

        _app.Tap(button);
        Assert.NotNull(PointerRouter.TargetAt(Input.PointerPosition));
        cover.SetActive(false);
        // With the cover gone, the group alone now has to hold back the click.
        group.Interactable = false;
        _app.Tap(button);
        Assert.Equal(0, _clicks);

        group.Interactable = true;
        _app.Tap(button);
        // A press that is released away from the button is no click, so the count stays at the one
        // from the tap before.
        _app.Drag(button.Rect.WorldCenter, Vector2.Zero);
        Assert.Equal(1, _clicks);
        Assert.Null(PointerRouter.TargetAt(Input.PointerPosition));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows_and_hides_what_is_outside()
    {
        var list = _canvas.List(600, 600);
        list.Content.SizeDelta = new Vector2(0, 2000);
        var row = CountingButton(list.Content).Top(0, 0);

        _app.Drag(row.Rect.WorldCenter, row.Rect.WorldCenter + new Vector2(0, 300), seconds: 1);
        // The drag has carried the row, 100 high, out of the top of the list, where a tap must not
        // reach it.
        _app.Tap(row);
        Assert.Equal(0, _clicks);
        // The content overhangs by 2000 - 600 = 1400. Dragging 300 leaves 1 - 300 / 1400, about
        // 0.79, and the range leaves room for the list to glide on.
        Assert.InRange(list.NormalizedPosition, 0.6f, 0.8f);

        // The wheel acts on what is under the pointer, so the pointer is first moved over the list
        // without pressing.
        _app.Point(Screen.Size / 2, down: false);
        _app.App.Input.Scroll(20);
        _app.RunFor(2);
        _app.Tap(row);
        Assert.Equal((1, 1), (list.NormalizedPosition, _clicks));
    }

    [Theory]
    [InlineData(-40, 0)]
    [InlineData(-150, 1)]
    [InlineData(300, 0)]
    public void A_snap_list_comes_to_rest_on_a_whole_page(float dragged, int page)
    {
        var pages = _canvas.Pages(600, 600);
        RectTransform[] sheets = [pages.Content.Box("First", 600, 600), pages.Content.Box("Second", 600, 600)];

        _app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(dragged, 0));
        _app.RunFor(2);

        // On pages 600 wide, a drag of 40 falls back, one of 150 turns the page, and one of 300
        // the other way springs back, as no page lies before the first.
        Assert.Equal((page, Screen.Size / 2), (pages.TargetPage, sheets[page].WorldCenter));
    }

    [Fact]
    public void A_text_field_edits_whole_drawable_characters_up_to_its_limit_and_keeps_the_keys_from_the_game()
    {
        var field = _canvas.Field(600);
        field.CharacterLimit = 4;
        string? entered = null;
        field.EditEnded += text => entered = text;

        _app.Tap(field);
        _app.Type("a🏈\nжe\u0301de");
        // The emoji and the line break are dropped, and e with its accent counts as one character,
        // so the limit of four is reached before the last e.
        Assert.Equal("aжe\u0301d", field.Value);
        _app.Press(Key.A);
        Assert.False(Input.KeyPressed(Key.A));
        // Two steps left put the caret between ж and the accented e. Backspace removes the one and
        // Delete the other, accent included, leaving "ad" with the caret after the a.
        Array.ForEach([Key.Left, Key.Left, Key.Backspace, Key.Delete], _app.Press);
        _app.Type("n");
        // A tap elsewhere ends the editing, which raises EditEnded and gives the keys back to the
        // game.
        _app.Tap(Vector2.Zero);

        Assert.Equal("and", entered);
        _app.Press(Key.A);
        Assert.True(Input.KeyPressed(Key.A));
    }

    private Button CountingButton(RectTransform parent)
    {
        var button = parent.Box("Button", 200, 100).Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }
}
