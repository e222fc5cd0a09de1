namespace Korvane.Game;

/// <summary>Something in the catalogue that the player can unlock.</summary>
public abstract class CustomizableData
{
    public required int id;

    /// <summary>Unlocked from the start.</summary>
    public bool isDefault;

    public bool isUnlocked;
}

/// <summary>A jersey's pattern.</summary>
public sealed class JerseyTextureData : CustomizableData
{
    public required Texture jerseyTexture;

    /// <summary>The figure that shows this jersey in the store.</summary>
    public StoreJerseyTabRunner? JerseyRunner;
}

/// <summary>The four colours that fill a jersey's pattern.</summary>
public sealed class JerseyColorData : CustomizableData
{
    public required Color jerseyColor1;
    public required Color jerseyColor2;
    public required Color jerseyColor3;
    public required Color jerseyColor4;

    public void ApplyTo(Material material) => material
        .SetColor("_JerseyColor1", jerseyColor1)
        .SetColor("_JerseyColor2", jerseyColor2)
        .SetColor("_JerseyColor3", jerseyColor3)
        .SetColor("_JerseyColor4", jerseyColor4);
}
