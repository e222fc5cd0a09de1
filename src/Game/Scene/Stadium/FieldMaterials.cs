namespace Korvane.Game;

/// <summary>The order in which the world is drawn, and the materials that several of its parts use.</summary>
internal static class FieldMaterials
{
    // What is opaque goes from near to far, so that hidden pixels are never shaded.
    public const int GroundOrder = 10;
    public const int SkyOrder = 20;

    // What is transparent goes from far to near.
    public const int CrowdOrder = -40;
    public const int PaintOrder = -30;
    public const int SpotOrder = -20;
    public const int MarkerOrder = -10;

    public static Material Picture(string shader, Sprite sprite, Blend blend, int order = 0) =>
        new Material(shader) { Blend = blend, Order = order, IsTwoSided = true }.SetTexture("_MainTex", sprite.Texture);

    /// <summary>The picture <c>stadium/NAME</c>, unlit and see-through.</summary>
    public static Material Overlay(string name, int order = 0) =>
        Picture("unlit", Assets.Sprite($"stadium/{name}"), Blend.Transparent, order);

    public static Material Glossy(float gloss) => new Material("lit").SetFloat("_Gloss", gloss);
}
