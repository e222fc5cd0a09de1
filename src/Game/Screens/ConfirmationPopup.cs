/*
 * Shows itself on request, then reports the answer to that request's callback and to the event's
 * subscribers.
 */
namespace Korvane.Game;

/// <summary>Asks yes or no over the current screen.</summary>
public sealed class ConfirmationPopup : Component
{
    public required Button yesButton;
    public required Button noButton;

    private Action<bool>? _onClose;

    public event Action<bool>? OnPopupClosed;

    public void ShowPopup(Action<bool>? onClose)
    {
        _onClose = onClose;
        SetActive(true);
    }

    protected override void OnCreate()
    {
        yesButton.Clicked += () => Close(true);
        noButton.Clicked += () => Close(false);
        SetActive(false);
    }

    private void Close(bool result)
    {
        // Both calls come before hiding, so handlers still find the popup active. The callback
        // stays stored until ShowPopup replaces it.
        _onClose?.Invoke(result);
        OnPopupClosed?.Invoke(result);
        SetActive(false);
    }
}
