// SKELETON: athlete
namespace Korvane.Game;

public sealed record Wardrobe(GameData GameData, Material AllyMaterial, Material EnemyMaterial)
{
    /// <summary>
    /// Each list gets one entry with id 0, and the jersey entries are marked as default, so a
    /// search by id 0 or for the default finds something. Textures are a single pixel, and each
    /// side has its own material.
    /// </summary>
    public static Wardrobe Load() => new(
        new GameData
        {
            humanBodyTextureData = [new() { id = 0, bodyTexture = new Texture2D(1, 1) }],
            humanBodyColorData = [new() { id = 0, bodyColor1 = default, bodyColor2 = default, bodyColor3 = default, bodyColor4 = default }],
            jerseyTextureData = [new() { id = 0, isDefault = true, jerseyTexture = new Texture2D(1, 1) }],
            jerseyColorData = [new() { id = 0, isDefault = true, jerseyColor1 = default, jerseyColor2 = default, jerseyColor3 = default, jerseyColor4 = default }],
        },
        new Material("lit"),
        new Material("lit"));
}
