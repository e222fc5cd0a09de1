using System.Globalization;

namespace Korvane.Game;

/// <summary>Shows whom an offer would replace: his place in the squad, and the rating there before and after.</summary>
public sealed class ReplacementTag : Widget
{
    public required Text slotText;
    public required Text ratingBeforeText;
    public required Text ratingAfterText;
    public required Color gainColor;
    public required Color noGainColor;

    public void Show(TeamPlayersData squad, TeamPlayersUnitData offer)
    {
        var replaced = squad.GetPlayerByPosition(offer.Position)!;
        SetActive(!offer.IsDisabled);
        slotText.Value = (Array.IndexOf(squad.UnitDatas, replaced) + 1).ToString(CultureInfo.InvariantCulture);
        ratingBeforeText.Value = replaced.Rating.ToString(CultureInfo.InvariantCulture);
        ratingAfterText.Value = offer.Rating.ToString(CultureInfo.InvariantCulture);
        ratingAfterText.Color = offer.Rating > replaced.Rating ? gainColor : noGainColor;
    }
}
