namespace MultiPlayer.UI;

/// <summary>A page of the multiplayer popup.</summary>
public abstract class FbPopupBase : Widget
{
    private CanvasGroup _canvasGroup = null!;

    public bool IsShown => _canvasGroup.Interactable;

    public void Show(bool show) => _canvasGroup.SetVisible(show);

    /// <summary>The height of a list of equal items.</summary>
    protected static float ListHeight(VerticalLayout list, int count, float itemHeight) =>
        list.Spacing * (count - 1) + itemHeight * count + list.PaddingTop;

    protected static void SetHeight(RectTransform rect, float height) => rect.Size = rect.Size with { Y = height };

    protected static void DestroyAll<T>(List<T> items)
        where T : Component
    {
        items.ForEach(item => item.SceneObject.Destroy());
        items.Clear();
    }

    protected override void OnCreate() => _canvasGroup = Get<CanvasGroup>()!;
}

/// <summary>The page that invites the player to sign in; its button belongs to the controller.</summary>
public sealed class ConnectToFacebookPopup : FbPopupBase;
