namespace Korvane.Game;

/// <summary>One build of the athlete, for near and far. The meshes never change, so all figures and apps share them.</summary>
/// <param name="bulk">0 for a runner, 1 for a lineman.</param>
internal sealed class AthleteMeshes(float bulk)
{
    public static readonly AthleteMeshes Lean = new(0);
    public static readonly AthleteMeshes Heavy = new(1);

    public Mesh Fine { get; } = Sculpt(bulk, new Sculptor(detail: 2, isFine: true));
    public Mesh Coarse { get; } = Sculpt(bulk, new Sculptor(detail: 1, isFine: false));

    /// <summary>For the figures on cards: all the features of a close-up on the surfaces of a distant figure.</summary>
    public Mesh Small => field ??= Sculpt(bulk, new Sculptor(detail: 1, isFine: true));

    private static Mesh Sculpt(float bulk, Sculptor sculptor)
    {
        new BodyModel(sculptor, bulk).Sculpt();
        new HeadModel(sculptor, caged: bulk > 0).Sculpt();
        return sculptor.BothHalves();
    }
}
