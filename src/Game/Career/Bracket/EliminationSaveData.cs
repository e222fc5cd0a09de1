using System.Globalization;

namespace Korvane.Game;

/// <summary>The saved bracket: one block of ids for each stage reached, as in "4,9999,2,6,1,5,3,7-9999,6,5,3-".</summary>
public sealed class EliminationSaveData(TeamListAsset teamListAsset)
{
    /// <summary>The rounds of a league; the champion stands in one more stage.</summary>
    public const int StageCount = 3;

    public const int EliminationTotalStage = StageCount + 1;

    private const char primarySeperator = ',';
    private const char secondarySeperator = '-';

    /// <summary>The text as it was last written.</summary>
    public string eliminationTeamList = "";

    /// <summary>The stages as they were last loaded.</summary>
    public EliminationTeamData[][] eliminationData = [];

    /// <summary>Empty while no league is in progress.</summary>
    public string EliminationTeamList
    {
        get => SavedSettings.GetString(PlayerPrefKeys.EliminationData);
        set => SavedSettings.SetString(PlayerPrefKeys.EliminationData, eliminationTeamList = value);
    }

    /// <summary>The text is a draw with the player in it, followed by nothing but the winners of its rounds.</summary>
    public bool IsSound
    {
        get
        {
            var stages = GetTeamListFromSaveData();
            return stages.Count is > 0 and <= EliminationTotalStage
                && string.Concat(stages.Select(Block)) == EliminationTeamList
                && stages.Index().All(stage => stage.Item.Count == GetTeamCountForStageIndex(stage.Index))
                && stages[0].Count(id => id == Team.PlayerID) == 1
                && stages.Zip(stages.Skip(1), HoldsWinnersOf).All(holds => holds);

            static bool HoldsWinnersOf(List<int> round, List<int> next) =>
                round.Chunk(2).Zip(next).All(pairing => pairing.First.Contains(pairing.Second));
        }
    }

    public static int GetTeamCountForStageIndex(int stageIndex) => 1 << (StageCount - stageIndex);

    /// <summary>Appends the next stage.</summary>
    public void SaveEliminationData(int[] idList) => EliminationTeamList += Block(idList);

    public List<List<int>> GetTeamListFromSaveData() =>
    [
        .. EliminationTeamList.Split(secondarySeperator, StringSplitOptions.RemoveEmptyEntries)
            .Select(block => NumberLists.Ints(block, primarySeperator)),
    ];

    /// <summary>The slots of the stages reached so far, those of played rounds marked as winners and losers.</summary>
    public EliminationTeamData[][] LoadData()
    {
        eliminationData = [.. GetTeamListFromSaveData().Select(ids => ids.Select(SlotFor).ToArray())];
        foreach (var (stage, next) in eliminationData.Zip(eliminationData.Skip(1)))
        {
            foreach (var (index, slot) in stage.Index())
            {
                slot.isWinner = slot.team == next[index / 2].team;
                slot.failed = !slot.isWinner;
            }
        }

        return eliminationData;
    }

    private EliminationTeamData SlotFor(int id) => new(teamListAsset.GetTeamById(id));

    private static string Block(IEnumerable<int> ids) =>
        string.Join(primarySeperator, ids.Select(id => id.ToString(CultureInfo.InvariantCulture))) + secondarySeperator;
}
