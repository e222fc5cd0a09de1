namespace Korvane.Game;

/// <summary>One build of the athlete, for near and far. The meshes never change, so all figures and apps share them.</summary>
/// <param name="bulk">0 for a runner, 1 for a lineman.</param>
internal sealed class AthleteMeshes(float bulk)
{
    public static readonly AthleteMeshes Lean = new(0);
    public static readonly AthleteMeshes Heavy = new(1);

    public Mesh Fine { get; } = Sculpt(bulk, detail: 2);
    public Mesh Coarse { get; } = Sculpt(bulk, detail: 1);

    private static Mesh Sculpt(float bulk, int detail)
    {
        var sculptor = new Sculptor(detail);
        new BodyModel(sculptor, bulk).Sculpt();
        new HeadModel(sculptor, caged: bulk > 0).Sculpt();
        return sculptor.BothHalves();
    }
}
