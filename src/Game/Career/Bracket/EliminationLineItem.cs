namespace Korvane.Game;

/// <summary>One row of the bracket: the slots of a stage.</summary>
public sealed class EliminationLineItem : Widget
{
    public required EliminationItem[] eliminationItems;

    private EliminationTeamData[] _eliminationTeamDatas = [];

    /// <summary>Fills the slots. In a stage with a round to play, the player's partner becomes the current opponent.</summary>
    public void Initialize(EliminationTeamData[] data)
    {
        _eliminationTeamDatas = data;
        foreach (var (item, slot) in eliminationItems.Zip(data))
        {
            item.PopulateData(slot.team.teamLogo, slot.team.teamName, slot.IsPlayer);
        }

        if (data.Length >= 2)
        {
            GameManager.instance.currentOpponent = data[Math.Max(0, Array.FindIndex(data, slot => slot.IsPlayer)) ^ 1];
        }
    }

    /// <summary>The player's slot in this stage, or -1.</summary>
    public int FindPlayer()
    {
        int index = Array.FindIndex(_eliminationTeamDatas, slot => slot.IsPlayer);
        if (index >= 0)
        {
            GameLog.Info($"PLAYER INDEX: {index}");
        }

        return index;
    }

    public void Reset() => Array.ForEach(eliminationItems, item => item.Reset());

    public void ChangeVisuals(EliminiationVisualData look) => Array.ForEach(eliminationItems, item => item.ChangeVisuals(look));

    /// <summary>Shows this stage's results. Only the player's pairing is ever animated: first the cross, then the line.</summary>
    public void PlayLine(bool instant, Action? done = null)
    {
        int animatedPairing = instant ? -1 : Array.FindIndex(_eliminationTeamDatas, slot => slot.IsPlayer) / 2;
        foreach (var (index, slot) in _eliminationTeamDatas.Index().Where(entry => entry.Item.isWinner))
        {
            var (winner, loser) = (eliminationItems[index], eliminationItems[index ^ 1]);
            bool isAnimated = index / 2 == animatedPairing;
            loser.PlayFail(!isAnimated, () => winner.PlayWin(!isAnimated, isAnimated ? done : null));
        }

        if (instant)
        {
            done?.Invoke();
        }
    }
}
