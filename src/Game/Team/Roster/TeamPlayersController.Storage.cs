/*
 * Keeps the two squads, the two market lists and the market's refresh time as text in the saved
 * settings. LoadData takes each list whole or not at all: ReadList checks it, and DefaultUnits
 * fills in when it fails. SaveData writes the lists in the form that ReadUnit takes apart, so
 * WriteUnit and ReadUnit must change together.
 */
using System.Globalization;

namespace Korvane.Game;

// The roster in the saved settings. A player is stored as "position.rating.skin*gear.sold".
public sealed partial class TeamPlayersController
{
    private const char UnitDataListStrSeperator = ';';

    private (string Key, TeamPlayersData List, bool IsAttack)[] SavedLists =>
    [
        (PlayerPrefKeys.AttackTeamPlayersData, AttackTeamPlayersData, true),
        (PlayerPrefKeys.DefenseTeamPlayersData, DefenseTeamPlayersData, false),
        (PlayerPrefKeys.TalentMarketAttackTeamPlayersData, TalentMarketAttackTeamPlayersData, true),
        (PlayerPrefKeys.TalentMarketDefenseTeamPlayersData, TalentMarketDefenseTeamPlayersData, false),
    ];

    public void SaveData()
    {
        foreach (var (key, list, _) in SavedLists)
        {
            SavedSettings.SetString(key, string.Join(UnitDataListStrSeperator, list.UnitDatas.Select(WriteUnit)));
        }
    }

    public void LoadData()
    {
        bool allLoaded = true;
        foreach (var (key, list, isAttack) in SavedLists)
        {
            // The result is copied into the list's existing array, so it must not be longer than
            // that. ReadList checks the length, and DefaultUnits is asked for just as many.
            var saved = ReadList(key, list);
            allLoaded &= saved is not null;
            (saved ?? DefaultUnits(list.UnitDatas.Length, isAttack)).CopyTo(list.UnitDatas, 0);
        }

        // One replaced list is enough to write all of them back, so that the next load finds the
        // defaults in readable form.
        if (!allLoaded)
        {
            SaveData();
        }
    }

    private static string WriteUnit(TeamPlayersUnitData unit)
    {
        var (skin, gear) = unit.HumanBodyData;
        // Position 2, rating 57, skin 4, gear 1 and sold gives "2.57.4*1.1". The dot, the star and
        // the semicolon separate fields, so no field may contain them.
        return FormattableString.Invariant($"{(int)unit.Position}.{unit.Rating}.{skin.id}*{gear.id}.{(unit.IsDisabled ? 1 : 0)}");
    }

    private static DateTime? LoadRefreshTime()
    {
        string text = SavedSettings.GetString(PlayerPrefKeys.NextTalentMarketRefreshTime);
        // The DateTime constructor throws for ticks outside this range, so a damaged number has to
        // be caught here. The caller gets null for it, as for text that is no number.
        if (long.TryParse(text, CultureInfo.InvariantCulture, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
        {
            return new DateTime(ticks);
        }

        ReportUnreadable(PlayerPrefKeys.NextTalentMarketRefreshTime, text);
        return null;
    }

    private static void ReportUnreadable(string key, string text)
    {
        // An empty text is replaced without a warning.
        if (text.Length > 0)
        {
            GameLog.Warning($"The saved {key} cannot be read and is replaced: {text}");
        }
    }

    private void SaveRefreshTime() => SavedSettings.SetString(
        PlayerPrefKeys.NextTalentMarketRefreshTime, NextTalentMarketRefreshTime.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>The saved players of a list, if there is one for every slot and, in a squad, for every position.</summary>
    private TeamPlayersUnitData[]? ReadList(string key, TeamPlayersData list)
    {
        string text = SavedSettings.GetString(key);
        string[] pieces = text.Split(UnitDataListStrSeperator);
        // Unreadable pieces come back as null and are dropped here, so units is then shorter than
        // pieces and the test below rejects the whole list.
        TeamPlayersUnitData[] units = [.. pieces.Select(ReadUnit).OfType<TeamPlayersUnitData>()];
        // Only squads need distinct positions; a market list may offer several players for one.
        // ReadUnit keeps positions below SquadSize, so SquadSize distinct ones cover them all.
        bool isSquad = list == AttackTeamPlayersData || list == DefenseTeamPlayersData;
        if (pieces.Length == list.UnitDatas.Length && units.Length == pieces.Length
            && (!isSquad || units.DistinctBy(unit => unit.Position).Count() == SquadSize))
        {
            return units;
        }

        ReportUnreadable(key, text);
        return null;
    }

    private TeamPlayersUnitData? ReadUnit(string piece)
    {
        // The first three fields must be there, with a position and rating in range, or the player
        // is refused. Further fields are optional.
        if (piece.Split('.') is not [var positionField, var ratingField, var lookField, .. var rest]
            || NumberLists.TryInt(positionField) is not (>= 0 and < SquadSize and int position)
            || NumberLists.TryInt(ratingField) is not (>= 0 and int rating))
        {
            return null;
        }

        // A look that does not give two numbers does not cost the player his place: he gets the
        // one from Look() instead.
        var look = NumberLists.Ints(lookField, '*') is [int skin, int gear, ..]
            ? Look(_gameData.GetHumanBodyTextureDataByID(skin), _gameData.GetHumanBodyColorDataByID(gear))
            : Look();
        // A missing or unreadable field counts as not sold.
        bool isSold = rest is [var soldField, ..] && NumberLists.TryInt(soldField) == 1;
        return new TeamPlayersUnitData((TeamPlayersUnitPosition)position, rating, look, isSold);
    }

    /// <summary>Beginners, one for each position, who share no skin as far as the catalogue goes.</summary>
    private TeamPlayersUnitData[] DefaultUnits(int count, bool isAttack)
    {
        var skins = _gameData.humanBodyTextureData;
        // The defence starts where the attack stops. With 5 slots and 8 skins the attack takes 0
        // to 4 and the defence 5, 6, 7, 0 and 1. The catalogue must hold at least one skin, or the
        // remainder divides by zero.
        int firstSkin = isAttack ? 0 : count;
        return
        [
            .. from slot in Enumerable.Range(0, count)
               let look = Look(skins[(firstSkin + slot) % skins.Length])
               select new TeamPlayersUnitData((TeamPlayersUnitPosition)slot, MinTeamPlayerRating, look, isDisabled: false),
        ];
    }
}
