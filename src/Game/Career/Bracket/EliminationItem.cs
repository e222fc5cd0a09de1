/*
 * Shows a team in one slot of the bracket and plays what becomes of it. PopulateData and Reset put
 * the slot into a resting state. From there a loser goes through PlayFail, which dims the crest
 * and then crosses it, and a winner through PlayWin, which draws its line. Slots that receive a
 * winner are first hidden by a Prepare method and later revealed by the matching Play method.
 * Steps are chained by callbacks, and an instant call runs its callback before it returns.
 */
namespace Korvane.Game;

/// <summary>One slot of the bracket: a team's crest and name, and what its result does to them.</summary>
public sealed partial class EliminationItem : CrossableItem
{
    private const float HighlightFadeSeconds = 0.35f;

    public required Image teamLogo;
    public required Template looseLogo;
    public required Text teamName;
    public required Image background;
    public required Image backgroundHighlight;
    public required Image backgroundBorderHighlight;
    public required Sprite defaultTeamLogo;
    public Image? specialBackground;
    public Image? specialBackgroundHighlight;

    /// <summary>The tint of a beaten team's crest.</summary>
    public Color _disabledColor = new(0.2f, 0.34f, 0.36f);

    /// <summary>The tint of an empty slot's picture.</summary>
    public Color _defaultTeamLogoColor = Color.Clear;

    /// <summary>
    /// Both name colours come from ChangeVisuals, and TintName picks between them.
    /// </summary>
    private Color _defaultTeamNameColor;
    private Color _mainPlayerTeamNameColor;
    private Sequence? _attentionLoopSequence;

    public bool IsMainPlayer { get; private set; }

    /// <summary>The champion's slot, which has a ground and a highlight of its own.</summary>
    public bool IsSpecial => specialBackground is not null && specialBackgroundHighlight is not null;

    /// <summary>
    /// Fills the slot and undoes what an earlier result left on the crest, except for the cross and
    /// the line, which Reset clears.
    /// </summary>
    public void PopulateData(Sprite? logo, string name, bool isMainPlayer)
    {
        // The loop may be stopped in mid-swell, so the scale is put back to 1 after it.
        _attentionLoopSequence?.Kill();
        teamLogo.Rect.SetScale(1);
        IsMainPlayer = isMainPlayer;
        (teamLogo.Sprite, teamLogo.Color) = (logo, Color.White);
        teamName.Value = name;
        // TintName reads IsMainPlayer, so it has to follow that assignment.
        TintName();
        SetHighlighted(isMainPlayer);
        background.SetActive(!IsSpecial);
    }

    public void ChangeVisuals(EliminiationVisualData look)
    {
        specialBackgroundHighlight?.Sprite = look.cupWinnerBackgroundHighlight;
        (_defaultTeamNameColor, _mainPlayerTeamNameColor) = (look.defaultNameTextColor, look.playerNameTextColor);
        // The slot may already hold a team, whose name would otherwise keep the previous look's
        // colour.
        TintName();
        backgroundBorderHighlight.Color = look.highlightBorderColor;
    }

    public void Reset()
    {
        PopulateData(defaultTeamLogo, "", isMainPlayer: false);
        // PopulateData has just made the crest white, so the empty slot's tint must come after it.
        teamLogo.Color = _defaultTeamLogoColor;
        SetCrossed(false);
        // At 1 the winner's line is hidden; DrawWinnerLine brings it down to 0.
        pathGenereatorFront?.ClipFrom = 1;
    }

    /// <summary>
    /// Needs a front line, so it must not be called on the champion's slot.
    /// </summary>
    public void PlayWin(bool instant, Action? done = null) => DrawWinnerLine(instant, done);

    public void PlayFail(bool instant, Action? done = null) => PlayDisabled(instant, () => DrawCross(instant, done));

    /// <summary>
    /// Dims the crest at once or within a quarter of a second, and then calls done.
    /// </summary>
    public void PlayDisabled(bool instant, Action done)
    {
        if (instant)
        {
            teamLogo.Color = _disabledColor;
            done();
        }
        else
        {
            teamLogo.TweenColor(_disabledColor, 0.25f).OnComplete(done);
        }
    }

    public void DrawCross(bool instant, Action? done)
    {
        if (instant)
        {
            SetCrossed(true);
            done?.Invoke();
        }
        else
        {
            DrawStrokes().OnComplete(() => done?.Invoke());
        }
    }

    /// <summary>
    /// Swells the crest to 1.2 and back, one second a cycle, until PopulateData or another call
    /// kills it.
    /// </summary>
    public void PlayAttentionLoop()
    {
        _attentionLoopSequence?.Kill();
        _attentionLoopSequence = new Sequence(this)
            .Append(teamLogo.Rect.TweenScale(1.2f, 0.5f))
            .Append(teamLogo.Rect.TweenScale(1, 0.5f))
            .LoopForever();
    }

    /// <summary>A ghost of the crest swells and fades, as if it had been slammed down.</summary>
    public void PlayLogoSmashDust(Action done)
    {
        var dust = CopyLogo(teamLogo.Rect.Parent!);
        Haptics.Play(Haptic.Success);
        dust.Rect.TweenScale(dust.Rect.LocalScale + new Vector3(0.75f), 0.3f);
        // Fading and swelling both take 0.3 seconds, so the ghost can be destroyed when the fade
        // ends.
        dust.TweenFade(0, 0.3f).OnComplete(dust.SceneObject.Destroy).OnComplete(done);
    }

    /// <summary>A loose picture of the crest, lying over it.</summary>
    public Image CopyLogo(Transform parent)
    {
        // The caller owns the copy and has to destroy it. It takes over the sprite but not the
        // tint.
        var copy = looseLogo.Instantiate(parent, teamLogo.Rect.Position).Get<Image>()!;
        copy.Sprite = teamLogo.Sprite;
        return copy;
    }

    /// <summary>
    /// Empties the slot for a crest that is still flying in. SetLogoVisible(true) must follow when
    /// it lands, since PlayHighlightedBackground leaves the crest hidden.
    /// </summary>
    public void PrepareForHighlight()
    {
        SetHighlighted(false);
        teamName.SetActive(IsSpecial);
        SetLogoVisible(false);
    }

    public void PlayHighlightedBackground(Action done)
    {
        SetHighlighted(true);
        teamName.SetActive(true);
        FadeIn(teamName);
        if (specialBackgroundHighlight?.Rect is { } wreath)
        {
            // The wreath grows from almost nothing to 1.4 in 0.8 seconds and settles at 1 in 0.3,
            // so done comes after 1.1 seconds.
            wreath.SetScale(0.01f);
            new Sequence(this)
                .Append(wreath.TweenScale(1.4f, 0.8f).Eased(Ease.InQuart))
                .Append(wreath.TweenScale(1, 0.3f).Eased(Ease.InQuart))
                .OnComplete(done);
        }
        else
        {
            FadeIn(backgroundHighlight);
            // Both fades last equally long, so done needs to wait for only one.
            FadeIn(backgroundBorderHighlight).OnComplete(done);
        }
    }

    /// <summary>
    /// Works through alpha, while SetLogoVisible switches the picture itself; neither undoes the
    /// other.
    /// </summary>
    public void PrepareForRevealLogo() => teamLogo.Alpha = 0;

    public void PlayRevealLogo(Action done) => teamLogo.TweenFade(1, 0.7f).OnComplete(done);

    public void SetLogoVisible(bool visible) => teamLogo.Enabled = visible;

    protected override void OnStart()
    {
        Reset();
        // Lines stay hidden until the panel is shown and calls ShowAllSplines.
        HideAllSplines();
    }

    private static Tween FadeIn(Graphic graphic)
    {
        graphic.Alpha = 0;
        return graphic.TweenFade(1, HighlightFadeSeconds);
    }

    private void TintName() => teamName.Color = IsMainPlayer ? _mainPlayerTeamNameColor : _defaultTeamNameColor;

    private void SetHighlighted(bool on)
    {
        backgroundHighlight.SetActive(on && !IsSpecial);
        backgroundBorderHighlight.SetActive(on && !IsSpecial);
        specialBackgroundHighlight?.SetActive(on);
    }
}
