/*
 * Checks the loaded wardrobe against what its users need: enough different entries with the
 * defaults first, colours that stand apart from the opponents' red, and a shader uniform for each
 * property of the allies' material.
 */
namespace Korvane.Tests;

/// <summary>The catalogue of jerseys, colours and skins.</summary>
public sealed class WardrobeTests
{
    private readonly Wardrobe _wardrobe = Wardrobe.Load();

    [Fact]
    public void The_catalogue_fills_three_store_pages_with_different_things_and_starts_with_the_defaults()
    {
        var data = _wardrobe.GameData;
        // Textures are compared by the markup of their sprites, so two entries that draw the same
        // picture count once even if they are separate objects.
        Assert.Equal(18, data.jerseyTextureData.DistinctBy(entry => Markup(entry.jerseyTexture)).Count());
        Assert.Equal(18, data.jerseyColorData.DistinctBy(entry => entry.jerseyColor1).Count());
        Assert.Equal(8, data.humanBodyTextureData.DistinctBy(entry => Markup(entry.bodyTexture)).Count());
        Assert.Equal(8, data.humanBodyColorData.DistinctBy(entry => entry.bodyColor1).Count());
        Assert.True(data.jerseyTextureData[0].isDefault && data.jerseyColorData[0].isDefault);
    }

    [Fact]
    public void No_colour_set_is_near_the_opponents_red()
    {
        var red = _wardrobe.EnemyMaterial.Vectors["_JerseyColor1"];
        var mainColors = _wardrobe.GameData.jerseyColorData.SelectMany(set => new[] { set.jerseyColor1, set.jerseyColor2 });
        Assert.All(mainColors, color => Assert.True(Vector4.Distance(color.ToVector(), red) > 0.35f, $"{color} is too near"));
    }

    [Fact]
    public void The_shader_declares_everything_that_a_strip_sets()
    {
        var strip = _wardrobe.AllyMaterial;
        string shader = Assets.Text($"shaders/{strip.Shader}.glsl");
        string[] names = [.. strip.Floats.Keys, .. strip.Vectors.Keys, .. strip.Textures.Keys, "_LogoTex", "_LogoTex_Window"];
        // The word boundary matters because an underscore is a word character: a declaration of
        // _LogoTex_Window alone does not pass for _LogoTex.
        Assert.All(names, name => Assert.Matches($@"uniform \w+ {name}\b", shader));
    }

    private static string Markup(Texture texture) => ((VectorTexture)texture).Sprite.Markup;
}
