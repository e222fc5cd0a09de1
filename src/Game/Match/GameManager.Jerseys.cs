/*
 * Dresses both sides by altering two materials that InitializeActors hands to the actors.
 * InitializeJerseys has to run first, because it replaces both with clones. The opponent's logo is
 * printed at each turn's first attempt, while its jersey changes only against a friend.
 */
using MultiPlayer;

namespace Korvane.Game;

// What the two sides wear.
public sealed partial class GameManager
{
    public required Material AllyMaterial;
    public required Material EnemyMaterial;

    private Material _standardEnemyMaterial = null!;

    private void InitializeJerseys()
    {
        // Kept before cloning, so it stays undressed; LeaveMultiplayer clones it again to shed a
        // friend's jersey.
        _standardEnemyMaterial = EnemyMaterial;
        AllyMaterial = AllyMaterial.Clone();
        EnemyMaterial = EnemyMaterial.Clone();
        UpdateAllyJersey();
        UpdateAllyJerseyLogo();
    }

    private void UpdateAllyJersey() => Dress(AllyMaterial, gameData.SelectedJerseyTextureData, gameData.SelectedJerseyColorData);

    private void UpdateAllyJerseyLogo() => PrintLogo(AllyMaterial, PlayerLogo);

    private void UpdateEnemyJerseyLogo() => PrintLogo(EnemyMaterial, currentOpponent.team.teamLogo);

    /// <summary>Dresses the opponent as the friend's team, but never in the player's own colours.</summary>
    private void UpdateEnemyJersey(TeamData friend)
    {
        int color = IndexOrFirst(friend.JerseyColorId, gameData.jerseyColorData);
        // Rolls again until the colours differ. With a single colour no roll could differ, so the
        // length test prevents an endless loop.
        while (color == gameData.SelectedJerseyColorIndex && gameData.jerseyColorData.Length > 1)
        {
            color = Rng.Range(0, gameData.jerseyColorData.Length);
        }

        var jersey = gameData.jerseyTextureData[IndexOrFirst(friend.JerseyId, gameData.jerseyTextureData)];
        Dress(EnemyMaterial, jersey, gameData.jerseyColorData[color]);
    }

    /// <summary>
    /// In a catalogue of 5, indices -1 and 5 both give 0; an empty catalogue also gives 0, which
    /// the caller cannot use.
    /// </summary>
    private static int IndexOrFirst<T>(int index, IReadOnlyList<T> catalogue) =>
        index >= 0 && index < catalogue.Count ? index : 0;

    private static void Dress(Material material, JerseyTextureData jersey, JerseyColorData colors)
    {
        material.SetTexture("_JerseyTex", jersey.jerseyTexture);
        colors.ApplyTo(material);
    }

    /// <summary>A window larger than the crest, centred on it, makes the crest smaller on the jersey.</summary>
    private void PrintLogo(Material material, Sprite? logo)
    {
        if (logo is not null)
        {
            // A scale of 0.5 gives a window of 2 and an offset of (1 - 2) / 2 = -0.5, so it spans
            // -0.5 to 1.5.
            var window = new Vector2(1 / JerseyLogoScale);
            material.SetTexture("_LogoTex", logo.Texture).SetTextureWindow("_LogoTex", (Vector2.One - window) / 2, window);
        }
    }
}
