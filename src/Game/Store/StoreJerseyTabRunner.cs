namespace Korvane.Game;

/// <summary>The small figure who shows one jersey of the store.</summary>
public sealed class StoreJerseyTabRunner : UIRunner
{
    public void Initialize(JerseyTextureData jersey) =>
        SetMaterial(GameManager.instance.AllyMaterial.Clone().SetTexture("_JerseyTex", jersey.jerseyTexture));

    public void UpdateColor(JerseyColorData colors) => colors.ApplyTo(meshRenderer.Material!);
}
