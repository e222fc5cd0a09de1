/*
 * Ties two buttons and a text to one property, which it reads and writes by reflection.
 */
using System.Reflection;

namespace Korvane.Game;

/// <summary>One number of the debug console; it always shows the live value.</summary>
public sealed class DebugOptionRow : Widget
{
    /// <summary>Keeps repeated steps of a tenth from drifting.</summary>
    private const int Decimals = 4;

    public required object page;
    public required PropertyInfo property;
    public required double step;
    public required Text valueText;
    public required Button lowerButton;
    public required Button raiseButton;

    /// <summary>
    /// NaN differs from every number, so the first LateUpdate always fills the text.
    /// </summary>
    private double _shown = double.NaN;

    private double Value
    {
        get => Convert.ToDouble(property.GetValue(page));
        // SetValue does not take a double for a float or int property, hence the conversion.
        // Rounding comes first: 0.1 + 0.2 is stored as 0.3.
        set => property.SetValue(page, Convert.ChangeType(Math.Round(value, Decimals), property.PropertyType));
    }

    protected override void OnCreate()
    {
        lowerButton.Clicked += () => Value -= step;
        raiseButton.Clicked += () => Value += step;
    }

    protected override void LateUpdate()
    {
        if (Value is var value && value != _shown)
        {
            _shown = value;
            valueText.Value = value.ToString("0.##");
        }
    }
}
