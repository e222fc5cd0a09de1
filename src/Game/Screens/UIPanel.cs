namespace Korvane.Game;

/// <summary>A screen. It is shown and hidden through its canvas group, so its components keep running either way.</summary>
public abstract class UIPanel : Widget
{
    public required CanvasGroup canvasGroup;

    public bool IsShown { get; set; }

    protected static GameManager gameManager => GameManager.instance;

    public virtual void OnHidePanel() => canvasGroup.SetVisible(false);

    public virtual void OnShowPanel() => canvasGroup.SetVisible(true);

    public void ShowPanel()
    {
        IsShown = true;
        OnShowPanel();
    }

    public void HidePanel()
    {
        IsShown = false;
        OnHidePanel();
    }
}
