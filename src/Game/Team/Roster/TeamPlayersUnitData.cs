namespace Korvane.Game;

/// <summary>A place in a squad.</summary>
public enum TeamPlayersUnitPosition
{
    Position_1 = 0,
    Position_2 = 1,
    Position_3 = 2,
    Position_4 = 3,
    Count = 4,
}

/// <summary>A team player's look: two entries of the catalogue.</summary>
public sealed record TeamPlayerHumanBodyData(HumanBodyTextureData textureData, HumanBodyColorData colorData);

/// <summary>One team player, in a squad or on the market.</summary>
public sealed class TeamPlayersUnitData(
    TeamPlayersUnitPosition position, int rating, TeamPlayerHumanBodyData humanBodyData, bool isDisabled)
{
    public TeamPlayersUnitPosition Position { get; private set; } = position;
    public int Rating { get; private set; } = rating;
    public TeamPlayerHumanBodyData HumanBodyData { get; private set; } = humanBodyData;

    /// <summary>A player on the market who has been sold.</summary>
    public bool IsDisabled { get; private set; } = isDisabled;

    public float RatingPercentage => Maths.Clamp01(Rating / (float)TeamPlayersController.FullRating);

    public string GetPlayerPositionShortened(bool isAttack) => Position switch
    {
        TeamPlayersUnitPosition.Position_1 => isAttack ? "WR" : "DT",
        TeamPlayersUnitPosition.Position_2 => isAttack ? "QB" : "MLB",
        TeamPlayersUnitPosition.Position_3 => isAttack ? "HB" : "CB",
        TeamPlayersUnitPosition.Position_4 => isAttack ? "WR" : "S",
        _ => "NA",
    };

    public void SetRating(int rating) => Rating = rating;

    public void SetPosition(TeamPlayersUnitPosition position) => Position = position;

    public void SetHumanBodyData(TeamPlayerHumanBodyData humanBodyData) => HumanBodyData = humanBodyData;

    public void SetDisabled() => IsDisabled = true;

    public void ResetDisabled() => IsDisabled = false;
}
