namespace Korvane.Game;

/// <summary>How a defender plays the pass: sticking to his receiver, closing in from a zone, or staying back.</summary>
public enum Cover
{
    Man,
    Zone,
    Deep,
}

/// <summary>One play, measured from the middle of the line of scrimmage. Players are listed from the left.</summary>
/// <param name="Reach">How much of its routes' sideways run there is room for.</param>
public sealed record Formation(string Name, ReceiverSpot[] Receivers, DefenderSpot[] Defenders, float Reach = 1);

/// <summary>Where a receiver lines up and the route that he runs.</summary>
/// <param name="Stem">How much deeper than usual he runs his route, so that he clears those who cross it.</param>
public sealed record ReceiverSpot(float X, float Z, string Route, float Stem = 0);

/// <summary>Where a defender lines up and how he covers.</summary>
public sealed record DefenderSpot(float X, float Z, Cover Cover);

/// <summary>How both sides line up for a kick.</summary>
/// <param name="X">How far from the middle of the field the ball is snapped.</param>
/// <param name="Linemen">The x of each pair of linemen, from the ball.</param>
public sealed record KickFormation(string Name, float X, float[] Linemen, float RushSpeed);

/// <summary>The routes and the formations that are made of them.</summary>
public sealed class Playbook
{
    /// <summary>An unknown level draws its formations from this many.</summary>
    private const int FewestFormations = 19;

    /// <summary>World units that a route keeps from the sideline.</summary>
    private const float SidelineGap = 0.8f;

    /// <summary>Each route's turning points as (towards the receiver's own sideline, down the field).</summary>
    private readonly Dictionary<string, float[][]> _routes = Assets.Data<Dictionary<string, float[][]>>("field/routes");

    public Playbook()
    {
        bool arePairs = _routes.Values.All(route => route.Length > 0 && route.All(point => point.Length == 2));
        Assets.Check("field/routes", arePairs, "a route is a list of [x, z] points");
        Wide = Load("field/formations-wide", FewestFormations);
        Narrow = Load("field/formations-narrow", FewestFormations);
        NearGoal = Load("field/formations-near-goal", 1);
        Kicks = Assets.Data<KickFormation[]>("field/kick-levels");
        Assets.Check("field/kick-levels", Kicks.Length > 0 && Kicks.All(kick => kick.Linemen.Length > 0), "a kick needs linemen");
    }

    /// <summary>From easy to hard, as are the narrow ones.</summary>
    public Formation[] Wide { get; }

    public Formation[] Narrow { get; }

    /// <summary>Played in both stadiums.</summary>
    public Formation[] NearGoal { get; }

    public KickFormation[] Kicks { get; }

    /// <summary>The points that a receiver runs through, starting where he stands.</summary>
    public Vector3[] RouteOf(Formation formation, int slot, bool narrow)
    {
        var spot = formation.Receivers[slot];
        float outwards = MathF.CopySign(formation.Reach, spot.X);
        float limit = FieldLayout.Sideline(narrow) - SidelineGap;
        return
        [
            new Vector3(spot.X, 0, spot.Z),
            .. _routes[spot.Route].Select(point =>
                new Vector3(Math.Clamp(spot.X + point[0] * outwards, -limit, limit), 0, spot.Z + spot.Stem + point[1])),
        ];
    }

    private Formation[] Load(string file, int fewest)
    {
        var formations = Assets.Data<Formation[]>(file);
        int slots = Enum.GetValues<PlayerPosition>().Length;
        Assets.Check(file, formations.Length >= fewest, $"it needs at least {fewest} formations");
        foreach (var (name, receivers, defenders, _) in formations)
        {
            Assets.Check(file, receivers.Length == slots && defenders.Length == slots, $"{name} needs {slots} players a side");
            Assets.Check(file, receivers.All(spot => _routes.ContainsKey(spot.Route)), $"{name} runs an unknown route");
        }

        return formations;
    }
}
