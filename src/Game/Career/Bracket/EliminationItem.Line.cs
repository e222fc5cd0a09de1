namespace Korvane.Game;

// The elbow that joins a slot to the next stage. Its path runs from the target down to the slot, so it grows from its end.
public sealed partial class EliminationItem
{
    /// <summary>The winner's coloured line; the champion has none.</summary>
    public SplineRenderer? pathGenereatorFront;

    /// <summary>The track that it runs in.</summary>
    public SplineRenderer? pathGenereatorBack;

    private Spline splineComputerFront => pathGenereatorFront!.Spline;
    private Spline splineComputerBack => pathGenereatorBack!.Spline;
    private Renderer? meshRendererFront => pathGenereatorFront;
    private Renderer? meshRendererBack => pathGenereatorBack;

    /// <param name="target">The slot that this one's winner moves to.</param>
    /// <param name="bottomOffset">Pixels left free above this slot.</param>
    /// <param name="topOffset">Pixels left free below the target.</param>
    public void UpdateSplinePoints(EliminationItem target, float bottomOffset, float topOffset)
    {
        var start = Rect.ToWorld(Vector3.UnitY * (Rect.Size.Y / 2 + bottomOffset));
        var end = target.Rect.ToWorld(-Vector3.UnitY * (target.Rect.Size.Y / 2 + topOffset));
        float middle = (start.Y + end.Y) / 2;
        Vector3[] points = [end, end with { Y = middle }, start with { Y = middle }, start];
        foreach (var spline in (Spline[])[splineComputerFront, splineComputerBack])
        {
            spline.SetPoints([.. points.Select(spline.Transform.ToLocal)]);
        }
    }

    public void DrawWinnerLine(bool instant, Action? done)
    {
        var line = pathGenereatorFront!;
        if (instant)
        {
            line.ClipFrom = 0;
            done?.Invoke();
        }
        else
        {
            Tweens.To(this, () => 1, fraction => line.ClipFrom = fraction, 0, 1).OnComplete(() => done?.Invoke());
        }
    }

    public void ShowAllSplines() => SetSplinesVisible(true);

    public void HideAllSplines() => SetSplinesVisible(false);

    private void SetSplinesVisible(bool visible)
    {
        meshRendererFront?.Enabled = visible;
        meshRendererBack?.Enabled = visible;
    }
}
