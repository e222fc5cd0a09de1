namespace Korvane.Game;

/// <summary>Keys that act only when the game was started for development.</summary>
public static class DevelopmentKeys
{
    public static bool Pressed(Key key) => Input.KeyPressed(key) && GameOptions.Current.Developer;
}
