/*
 * Runs the tour program in a process of its own, limited to its renderer part, and checks the one
 * picture it leaves in the sandbox. The process has to end before the picture is read. Shot then
 * turns each screen point in Probes, measured from the bottom left, into a pixel, and its colour
 * is compared with the expected one.
 */
namespace Korvane.Tests;

/// <summary>What the renderer really draws.</summary>
public sealed class RendererTests
{
    /// <summary>
    /// The background colour. A probe that expects it proves that a shape ends, or is cut off,
    /// before that point.
    /// </summary>
    private static readonly Color Sky = Color.Hex(0x8FD0FF);

    /// <summary>Points of the tour's test card, in screen pixels.</summary>
    private static readonly (string What, int X, int Y, Color Expected)[] Probes =
    [
        ("the red ball stands on the right", 870, 400, Color.Hex(0xF04A3E)),
        ("the turf is in the sun", 600, 400, Color.Hex(0x55C550)),
        ("the box throws a shadow", 420, 360, Color.Hex(0x307A38)),
        ("each instance has its colour", 880, 100, Color.Hex(0xFFFF10)),
        ("a fill from the left starts there", 60, 1500, Color.White),
        ("a fill from the left ends early", 200, 1500, Sky),
        ("a fill from the bottom ends early", 335, 1560, Sky),
        ("a fill from the top ends early", 540, 1440, Sky),
        ("a clockwise fill passes the right", 790, 1540, Color.White),
        ("a clockwise fill stops before the left", 700, 1540, Sky),
        ("an anticlockwise fill stops before the right", 1000, 1540, Sky),
        ("a mask shows what lies inside it", 170, 1330, Color.White),
        ("a mask hides what lies outside it", 170, 1380, Sky),
        ("a mesh is drawn among the widgets", 640, 1240, Color.Hex(0xD0A224)),
        ("a camera draws into a texture", 920, 1270, Color.Hex(0xA05EFF)),
        ("a render texture is clear around its meshes", 810, 1380, Sky),
        ("set pixels are upright", 130, 1110, new Color(1, 0, 0)),
        ("a group fades what is in it", 335, 1050, Color.Lerp(Sky, Color.Black, 0.5f)),
        ("a picture file is decoded", 540, 1050, new Color(0, 0, 1)),
        ("a bad picture file shows nothing", 745, 1050, Sky),
        ("a capture of the screen is upright", 950, 980, Color.Hex(0x55C550)),
    ];

    [Fact]
    public void The_test_card_shows_everything_in_its_place_and_colour()
    {
        using var sandbox = new Sandbox();

        var (exitCode, output, errors) = Sandbox.Finish(
            sandbox.Start("dotnet", typeof(Tour).Assembly.Location, "tour", sandbox.Folder, "--only", "renderer"));

        // Checked before the picture is opened, so that a failed run reports its own error output.
        Assert.True(exitCode == 0, errors);
        Assert.Equal("""{"pictures":1}""", output);
        var card = new Shot(sandbox.PathOf("renderer-card.png"));
        // The difference is the distance between two colour vectors with parts from 0 to 1: one
        // channel that is off by 25 of 255 gives 0.098 and still passes.
        Assert.All(Probes, probe =>
            Assert.InRange(Shot.Difference(card.At(new Vector2(probe.X, probe.Y)), probe.Expected), 0, 0.1f));
    }
}
