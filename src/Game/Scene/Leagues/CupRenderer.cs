namespace Korvane.Game;

/// <summary>Draws a league's cup. The mesh is large, so it only exists while the cup is on show.</summary>
internal sealed class CupRenderer(League league) : Renderer
{
    private Mesh? _mesh;

    public override Mesh MeshFor(Viewpoint viewpoint) => _mesh ??= CupMesh.Build(league.Cup);

    protected override void OnDisable() => _mesh = null;
}
