namespace MultiPlayer;

// Once the player is logged in, every change of the team is one post of the whole team.
public sealed partial class MultiPlayerManager
{
    private int _postsOwed;

    public static void UpdateTeamName(string name) => Mirror(team => team.SetTeamName(name));

    public static void UpdateTeamIconId(int id) => Mirror(team => team.SetTeamIconId(id));

    public static void UpdateJerseyId(int id) => Mirror(team => team.SetJerseyId(id));

    public static void UpdateJerseyColorId(int id) => Mirror(team => team.SetJerseyColorId(id));

    /// <param name="slot">0 to 3 for the attack, 4 to 7 for the defence.</param>
    /// <param name="rating">The player's new rating.</param>
    public static void UpdatePlayerPowers(int slot, int rating) => Mirror(team => team.SetPlayerPower(slot, rating));

    private static void Mirror(Action<TeamData> change)
    {
        if (PlayerData?.TeamData is not { } team)
        {
            return;
        }

        change(team);
        if (Instance._postsOwed++ == 0)
        {
            Instance.StartRoutine(Instance.PostTeam());
        }
    }

    /// <summary>One post at a time, so that an older team can never overtake a newer one.</summary>
    private IEnumerable<Wait> PostTeam()
    {
        for (; _postsOwed > 0; _postsOwed--)
        {
            yield return Wait.For(RestServer.Instance.UpdateUserData(_playerData!));
        }
    }
}
