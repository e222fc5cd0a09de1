/*
 * Works in two steps, so that a caller can sort and cull in between. Prepare finds or uploads the
 * GPU copies of a renderer's mesh and instances and works out its bounds in the world. Draw then
 * picks a shader by the features in use, hands it the renderer's values and textures, and sets the
 * depth, blend and culling state it needs. That state stays set afterwards, so other painters have
 * to set their own.
 */
namespace Korvane.Desktop;

/// <summary>A renderer, made ready to draw.</summary>
internal readonly record struct MeshItem(
    Renderer Renderer, Material Material, GpuMesh Mesh, GpuInstances? Instances, Bounds Bounds);

/// <summary>Draws one mesh with its material.</summary>
internal sealed class MeshPainter(OpenGl gl, GpuCache cache, ShaderLibrary shaders, TextureStore textures)
{
    /// <summary>World units by which a shader may move a vertex without its mesh being culled too early.</summary>
    private const float CullingMargin = 1;

    private readonly GpuTexture _white = Plain(gl, 0xFFFFFFFF);
    private readonly GpuTexture _clear = Plain(gl, 0);

    /// <summary>Uploads what a renderer shows from a viewpoint, if it shows anything.</summary>
    public MeshItem? Prepare(Renderer renderer, Viewpoint viewpoint)
    {
        // No instances at all means an ordinary single mesh and passes this test, while an empty
        // collection means that there are no copies to draw.
        if (renderer is not { Material: { } material, Instances: not [] }
            || renderer.MeshFor(viewpoint) is not { Indices.Length: > 0 } mesh)
        {
            return null;
        }

        // The answer is not awaited: a texture that is still missing is drawn as the clear one.
        textures.Request(material);
        return Prepare(renderer, material, mesh);
    }

    /// <summary>A renderer with one triangle of no size in place of its mesh.</summary>
    public MeshItem PrepareBlank(Renderer renderer)
    {
        // Coarseness is carried over because it selects a shader feature, and a rehearsal has to
        // reach the same shader as the real mesh.
        var blank = new Mesh { IsCoarse = renderer is MeshRenderer { Mesh.IsCoarse: true } };
        int corner = blank.Add(default);
        blank.AddTriangle(corner, corner, corner);
        return Prepare(renderer, renderer.Material!, blank);
    }

    public void Draw(in MeshItem item, in View view, ShaderFeatures pass = ShaderFeatures.None, float groupAlpha = 1)
    {
        var (renderer, material, mesh, instances, _) = item;
        var bones = renderer.Bones;
        var features = pass
            | (bones.IsEmpty ? 0 : ShaderFeatures.Skinned)
            | (mesh.IsCoarse ? ShaderFeatures.Coarse : 0)
            | (instances is null ? 0 : ShaderFeatures.Instanced)
            | (material.Textures.Count == 0 ? 0 : ShaderFeatures.Textured)
            | (view.WorldToShadow is null ? 0 : ShaderFeatures.Shadows);
        // Without a program the mesh is left out of this pass, before any state has been touched.
        if (shaders.Find(material.Shader, features) is not { } program)
        {
            return;
        }

        var toWorld = renderer.ObjectToWorld;
        program.Use(view);
        program.Set(material, groupAlpha);
        program.Set("_ObjectToWorld", [toWorld]);
        program.Set("_Variation", renderer.Variation);
        program.Set("_Bones[0]", bones);
        BindTextures(program, material);

        bool isOpaque = material.Blend == Blend.Opaque;
        gl.Switch(Gl.DepthTest, true);
        // A see-through material writes no depth in a normal pass, so that it does not hide what
        // is drawn behind it later, but it does in the shadow pass, where depth is the only
        // result.
        gl.DepthMask(isOpaque || pass == ShaderFeatures.DepthOnly);
        gl.Switch(Gl.Blend, !isOpaque || groupAlpha < 1);
        gl.Switch(Gl.CullFace, !material.IsTwoSided);
        // A mirroring transform, such as a scale of (-1, 1, 1), has a negative determinant and
        // reverses the winding, so the front face is swapped to keep culling the far side.
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        mesh.Draw(instances);
    }

    private static unsafe GpuTexture Plain(OpenGl gl, uint color) => new(gl, new PixelSize(1, 1), &color);

    private static Bounds BoundsOf(Bounds mesh, GpuInstances? instances, ReadOnlySpan<Matrix4x4> bones)
    {
        var bounds = bones.IsEmpty ? mesh : Bounds.Empty;
        foreach (ref readonly var bone in bones)
        {
            // Each bone may carry any part of the mesh, so the whole box is moved by every bone
            // and the results are joined.
            bounds = bounds.Including(mesh.Transformed(bone));
        }

        // With instances, the box around their places grows by the mesh's farthest reach from its
        // origin, which holds however a copy is turned. A mesh from (-3, 0, 0) to (2, 4, 0) gives
        // (3, 4, 0), a reach of 5.
        return instances?.Places.Grown(Vector3.Max(-mesh.Min, mesh.Max).Length()) ?? bounds;
    }

    private MeshItem Prepare(Renderer renderer, Material material, Mesh mesh)
    {
        var uploaded = (cache.Find<GpuMesh>(mesh) ?? cache.Keep(mesh, new GpuMesh(gl))).Follow(mesh);
        var instances = renderer.Instances is { } copies
            ? cache.Find<GpuInstances>(copies) ?? cache.Keep(copies, new GpuInstances(gl, copies))
            : null;
        var bounds = BoundsOf(uploaded.Bounds, instances, renderer.Bones).Transformed(renderer.ObjectToWorld);
        // The margin is in world units, so it is added after the transform.
        return new MeshItem(renderer, material, uploaded, instances, bounds.Grown(CullingMargin));
    }

    /// <summary>Goes from the last unit down, which leaves the first one active for everybody else.</summary>
    private void BindTextures(ShaderProgram program, Material material)
    {
        for (int unit = program.Textures.Count - 1; unit >= 0; unit--)
        {
            gl.ActiveTexture(unit);
            var texture = material.Textures.GetValueOrDefault(program.Textures[unit]);
            // White stands in where the material names no texture for this unit, and clear where
            // it names one that the store cannot supply yet.
            var uploaded = texture is null ? _white : textures.Find(texture) ?? _clear;
            uploaded.Bind(mipmapped: texture is VectorTexture { HasMipmaps: true });
        }
    }
}
