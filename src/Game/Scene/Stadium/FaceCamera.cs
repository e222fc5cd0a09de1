namespace Korvane.Game;

/// <summary>Keeps a label in the world square to the screen, whichever way its owner turns.</summary>
internal sealed class FaceCamera : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
