/*
 * Keeps a position in the crest list and shows the crest found there. Initialize must come first,
 * since it supplies the list and finds the position for a saved id; the two buttons and outside
 * callers then go through ChangeSelectedIcon, which raises OnSelectedIconChanged so that listeners
 * can follow the choice.
 */
namespace Korvane.Game;

/// <summary>Leafs through the crests that the player's team can wear.</summary>
public sealed class TeamIconSelectorWidget : Widget
{
    public required Button previousButton;
    public required Button nextButton;
    public required Image teamIconImage;

    private IconData _iconData = null!;

    public event Action? OnSelectedIconChanged;

    public int SelectedIconIndex { get; private set; } = -1;

    public IconSet SelectedIconSet => Icons[SelectedIconIndex];

    private List<IconSet> Icons => _iconData.iconSetList;

    public void Initialize(IconData iconData, int selectedIconID)
    {
        _iconData = iconData;
        SelectedIconIndex = Icons.FindIndex(icon => icon.id == selectedIconID);
        if (SelectedIconIndex < 0)
        {
            GameLog.Error("Could not find main player icon by id. Forcing for first icon!");
            // The position is -1 here, so the change to 0 is not taken for a repeat and listeners
            // hear of the new crest.
            ChangeSelectedIcon(0);
        }

        teamIconImage.Sprite = SelectedIconSet.bigIcon;
    }

    /// <summary>A position outside the list, as a server's profile may name, selects the first crest.</summary>
    public void ChangeSelectedIcon(int newIconIndex)
    {
        if (newIconIndex == SelectedIconIndex)
        {
            return;
        }

        SelectedIconIndex = newIconIndex >= 0 && newIconIndex < Icons.Count ? newIconIndex : 0;
        teamIconImage.Sprite = SelectedIconSet.bigIcon;
        OnSelectedIconChanged?.Invoke();
        Haptics.Play(Haptic.Selection);
    }

    protected override void OnCreate()
    {
        previousButton.Clicked += PreviousButtonClicked;
        nextButton.Clicked += NextButtonClicked;
    }

    /// <summary>
    /// Adding Count - 1 avoids a negative remainder: from position 0 of 5 crests, (0 + 5 - 1) % 5
    /// gives 4.
    /// </summary>
    private void PreviousButtonClicked() => ChangeSelectedIcon((SelectedIconIndex + Icons.Count - 1) % Icons.Count);

    private void NextButtonClicked() => ChangeSelectedIcon((SelectedIconIndex + 1) % Icons.Count);
}
