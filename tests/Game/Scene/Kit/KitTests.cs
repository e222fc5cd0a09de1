/*
 * Tests the shared widgets on a bare canvas: a button's colour and height as the pointer moves and
 * presses, and where a box lands when it is placed by its edges.
 */
namespace Korvane.Tests;

/// <summary>The widgets that the screens share.</summary>
public sealed class KitTests
{
    [Fact]
    public void A_button_lightens_under_the_pointer_sinks_when_pressed_and_greys_when_disabled()
    {
        RaisedButton button = null!;
        using var app = new AppDriver(() => button = Canvas.OnScreen("Screen").MainButton("Play"));
        (bool Green, bool Grey, float Height) Look(Vector2 pointer, bool down)
        {
            app.Point(pointer, down);
            app.Step();
            string art = button.Get<Image>()!.Sprite!.Markup;
            return (art.Contains($"{Palette.Go}"), art.Contains($"{Tone.Grey.Face}"), button.Caption.Rect.WorldCenter.Y);
        }

        var (away, over) = (Vector2.Zero, button.Rect.WorldCenter);
        var rest = Look(away, down: false);
        Assert.True(rest.Green);
        // Hovering shows neither the normal green nor the grey, and the caption must not move
        // until the button is pressed.
        Assert.Equal((false, false, rest.Height), Look(over, down: false));
        Assert.True(Look(over, down: true).Height < rest.Height);
        Assert.Equal(rest, Look(away, down: false));
        button.Interactable = false;
        Assert.Equal((false, true, rest.Height), Look(over, down: true));
    }

    [Fact]
    public void Widgets_are_placed_by_the_gap_to_the_edges_named()
    {
        using var app = new AppDriver(() => Canvas.OnScreen("Screen"));
        RectTransform Box() => app.Screen<Canvas>().Box("Box", 200, 100);

        // On a screen of 1080 by 1920 with Y pointing up, the centre lies at 10 + 200 / 2 = 110
        // and 1920 - 20 - 100 / 2 = 1850. An axis without a named edge is offset from the middle
        // instead: 540 + 10 = 550 for Top, 960 + 20 = 980 for Right.
        Assert.Equal(new Vector2(110, 1850), Box().TopLeft(10, 20).WorldCenter);
        Assert.Equal(new Vector2(970, 70), Box().BottomRight(10, 20).WorldCenter);
        Assert.Equal(new Vector2(550, 1850), Box().Top(10, 20).WorldCenter);
        Assert.Equal(new Vector2(970, 980), Box().Right(10, 20).WorldCenter);
    }
}
