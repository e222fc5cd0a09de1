/*
 * Shows and hides the developer's page, by key or by its close button, and tells listeners the new
 * state.
 */
namespace Korvane.Game;

/// <summary>The developer's console, opened and closed with the backquote key once the game has loaded.</summary>
public sealed class DebugConsole : Component
{
    private static readonly SceneLocal<Action<bool>?> Listeners = new();

    public required SceneObject page;
    public required Button closeButton;

    public static event Action<bool> VisibilityChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public bool IsShown => page.IsActive;

    protected override void OnCreate() => closeButton.Clicked += Toggle;

    protected override void Update()
    {
        if (Input.KeyPressed(Key.Backquote) && GameManager.instance.Initialized)
        {
            Toggle();
        }
    }

    private void Toggle()
    {
        // The page is flipped before the event is raised, because IsShown reads the page itself
        // and listeners must get the new state.
        page.SetActive(!IsShown);
        Listeners.Value?.Invoke(IsShown);
    }
}
