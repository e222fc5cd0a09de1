namespace Korvane.Engine;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    private Toggle[] _group = [];

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            foreach (var other in _group.Where(other => value && other != this))
            {
                other.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }

    /// <summary>Makes toggles tabs: switching one on switches the others off, and a click never switches one off.</summary>
    public static void Group(params Toggle[] toggles) => Array.ForEach(toggles, toggle => toggle._group = toggles);

    protected internal override void OnClick()
    {
        if (Interactable)
        {
            IsOn = !IsOn || _group.Length > 0;
        }

        base.OnClick();
    }
}
