/*
 * Presses the A key in a built lane scene and checks that the defenders go down if the setup marks
 * a developer, and otherwise stay on their feet.
 */
namespace Korvane.Tests;

/// <summary>The lane game's development key.</summary>
public sealed class LaneKeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_A_key_fells_the_defenders_of_the_lanes_for_developers_only(bool developer)
    {
        using var game = TestGame.InMatch(new GameSetup { Developer = developer });
        var lanes = LaneScene.Build();
        game.RunFor(0.5f);

        game.Press(Key.A);
        Assert.All(lanes.Defenders, defender => Assert.Equal(developer, defender.ragdoll.IsOn));
    }
}
