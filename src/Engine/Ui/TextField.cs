using System.Globalization;

namespace Korvane.Engine;

/// <summary>One line of text that the player edits after clicking it. While it has the focus, no key reaches the game.</summary>
public sealed class TextField : PointerTarget
{
    /// <summary>Seconds of one blink of the caret.</summary>
    private const float BlinkPeriod = 1;

    private int _caret;
    private float _lastStrokeAt;

    public event Action<string>? EditEnded;

    public required Text Label { get; init; }

    /// <summary>Characters as the player counts them, so that a letter with its accent is one.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Shows a dot for each character, as for a password.</summary>
    public bool IsSecret { get; init; }

    public bool HasFocus => App.Current.Input.Typist == this;

    /// <summary>The key that ended the last edit: Enter, Tab or Escape, or Other when the focus was taken away.</summary>
    public Key EndedBy { get; private set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            _caret = Math.Min(_caret, value.Length);
            Label.Value = IsSecret ? new string('•', value.Length) : value;
        }
    } = "";

    public void Focus()
    {
        if (!HasFocus)
        {
            App.Current.Input.Typist?.EndEdit(Key.Other);
            App.Current.Input.Typist = this;
            App.Current.Input.Strokes.Clear();
            (_caret, _lastStrokeAt) = (Value.Length, Time.RealNow);
        }
    }

    protected internal override void OnClick() => Focus();

    protected override void Update()
    {
        if (!HasFocus)
        {
            return;
        }

        var strokes = App.Current.Input.Strokes;
        for (int i = 0; i < strokes.Count && HasFocus; i++)
        {
            _lastStrokeAt = Time.RealNow;
            Insert(strokes[i].Text);
            Obey(strokes[i].Key);
        }

        if (!GroupsAllowInput || (Input.PointerPressed && App.Current.Pointer.Hovered != this))
        {
            EndEdit(Key.Other);
        }

        bool caretIsLit = (Time.RealNow - _lastStrokeAt) % BlinkPeriod < BlinkPeriod / 2;
        Label.Caret = HasFocus && caretIsLit ? _caret : null;
    }

    protected override void OnDisable() => EndEdit(Key.Other);

    protected override void OnPause(bool paused) => EndEdit(Key.Other);

    private int Previous => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < _caret);
    private int Next => _caret + StringInfo.GetNextTextElementLength(Value, _caret);

    private void Insert(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            string longer = Value.Insert(_caret, character.ToString());
            if (!System.Text.Rune.IsControl(character) && Takes(longer))
            {
                Value = longer;
                _caret += character.Utf16SequenceLength;
            }
        }
    }

    /// <summary>A secret is never shown, so it may hold any letter; a shown text holds only what the typefaces draw.</summary>
    private bool Takes(string text) => IsSecret
        ? new StringInfo(text).LengthInTextElements <= CharacterLimit
        : Lettering.Drawable(text, CharacterLimit) == text;

    private void Obey(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Cut(Previous, _caret); break;
            case Key.Delete: Cut(_caret, Next); break;
            case Key.Left: _caret = Previous; break;
            case Key.Right: _caret = Next; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = Value.Length; break;
            case Key.Enter or Key.Tab or Key.Escape: EndEdit(key); break;
        }
    }

    private void Cut(int from, int to)
    {
        _caret = from;
        Value = Value.Remove(from, to - from);
    }

    private void EndEdit(Key by)
    {
        if (HasFocus)
        {
            App.Current.Input.Typist = null;
            (Label.Caret, EndedBy) = (null, by);
            EditEnded?.Invoke(Value);
        }
    }
}
