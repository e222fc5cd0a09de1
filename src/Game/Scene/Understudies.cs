namespace Korvane.Game;

/// <summary>One of each thing that the game only makes later, switched off for good.</summary>
/// <remarks>
/// The display gets all of a scene ready behind the loading screen, so with these in it neither the menu nor the first attempt
/// has to wait for a shader.
/// </remarks>
internal static class Understudies
{
    public static void Build(Material strip, Sprite crest, RectTransform screen)
    {
        var onField = new SceneObject("Understudies");
        var onScreen = new SceneObject("Understudies", screen);
        onField.SetActive(false);
        onScreen.SetActive(false);

        var dressed = strip.Clone().SetTexture("_LogoTex", crest.Texture);
        onScreen.Add(new Figure { Material = dressed });
        onField.Add(new Figure { Material = dressed, CastsShadow = true, Mesh = new Mesh { IsCoarse = true } });
        onField.Add(new Figure { Material = dressed, CastsShadow = true });
        onField.Add(new MeshRenderer { Material = Crowd.NewMaterial(), Instances = [default] });

        Material[] materials =
        [
            StadiumSet.SolidMaterial(), StadiumSet.ClothMaterial(), StadiumSet.SignMaterial("boards"),
            FieldArt.RouteMaterial(), FieldArt.SolidAimMaterial(), FieldArt.AimShadowMaterial(), FieldArt.DrawnLineMaterial(),
        ];
        Array.ForEach(materials, material => onField.Add(new MeshRenderer { Material = material }));
        BallLook.Build(onField.Transform);
        FieldArt.AimMarker(onField.Transform);
        FieldArt.WarningSign(onField.Transform);
        FieldArt.ScrimmageLine(onField.Transform, z: 0);
    }

    /// <summary>A mesh that is drawn the way a skinned one is.</summary>
    private sealed class Figure : MeshRenderer
    {
        private readonly Matrix4x4[] _bones = [Matrix4x4.Identity];

        public override ReadOnlySpan<Matrix4x4> Bones => _bones;
    }
}
