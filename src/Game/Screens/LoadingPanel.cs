namespace Korvane.Game;

/// <summary>Stays up while the remote configuration is fetched, for no less and no more than a set time.</summary>
public sealed class LoadingPanel : UIPanel
{
    private const float ShortestSeconds = 2;
    private const float LongestSeconds = 8;

    /// <summary>How far the bar may run ahead while the fetch is still out.</summary>
    private const float UnfetchedProgress = 0.85f;

    public required Slider progressBar;
    public bool panelActive;

    private float loadingDuration;

    public event Action? OnLoadingFinished;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        panelActive = true;
    }

    public override void OnHidePanel()
    {
        base.OnHidePanel();
        panelActive = false;
    }

    protected override void Update()
    {
        if (!panelActive || FirebaseController.IsLoadingFinished)
        {
            return;
        }

        bool fetched = FirebaseController.IsRemoteFetched;
        float limit = fetched ? 1 : Maths.Lerp(UnfetchedProgress, 1, loadingDuration / LongestSeconds);
        progressBar.Value = MathF.Min(loadingDuration / ShortestSeconds, limit);
        if (loadingDuration > (fetched ? ShortestSeconds : LongestSeconds))
        {
            FirebaseController.IsLoadingFinished = true;
            OnLoadingFinished?.Invoke();
        }

        loadingDuration += Time.Delta;
    }
}
