namespace Korvane.Engine;

/// <summary>The calls that a component gets from the engine. The first five come every frame, or every physics step.</summary>
internal enum FrameStep
{
    PhysicsUpdate,
    Update,
    Animate,
    LateUpdate,
    PostRender,
    Create,
    Start,
    Enable,
    Disable,
    Pause,
    Resume,
    Quit,
    Destroy,
}
