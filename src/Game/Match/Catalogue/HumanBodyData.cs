namespace Korvane.Game;

/// <summary>A team player's skin.</summary>
public sealed class HumanBodyTextureData
{
    public required int id;
    public required Texture bodyTexture;
}

/// <summary>The colours of a team player's own gear.</summary>
public sealed class HumanBodyColorData
{
    public required int id;
    public required Color bodyColor1;
    public required Color bodyColor2;
    public required Color bodyColor3;
    public required Color bodyColor4;
}
