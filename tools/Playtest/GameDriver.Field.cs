namespace Korvane.Playtest;

// Where things on the field are seen.
public partial class GameDriver
{
    /// <summary>Where on the screen a player's chest is.</summary>
    public Vector2 PixelOf(Component player) =>
        Manager.mainCamera.WorldToScreen(player.Transform.Position + Vector3.UnitY * 1.5f).XY();
}
