namespace Korvane.Game;

/// <summary>Builds the contents of its object when that is first shown, so that what stays hidden costs nothing.</summary>
internal sealed class DeferredBuild(Action build) : Component
{
    protected override void OnStart() => App.Current.Scene.Construct(build);
}
