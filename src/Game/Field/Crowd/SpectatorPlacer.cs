namespace Korvane.Game;

/// <summary>A developer's tool: the L key seats a new set of front spectators where the old ones sit.</summary>
public sealed class SpectatorPlacer : Component
{
    public required IReadOnlyList<MeshAnimator> oldFrontSpectators;
    public required List<MeshAnimator> newFrontSpectators;

    protected override void Update()
    {
        if (DevelopmentKeys.Pressed(Key.L))
        {
            Place();
        }
    }

    private void Place()
    {
        foreach (var (figure, old) in newFrontSpectators.Zip(oldFrontSpectators))
        {
            figure.Transform.Position = old.Transform.Position;
            figure.Batch.Refresh();
        }

        while (newFrontSpectators.Count > oldFrontSpectators.Count)
        {
            newFrontSpectators[^1].SceneObject.Destroy();
            newFrontSpectators.RemoveAt(newFrontSpectators.Count - 1);
        }
    }
}
