/*
 * Gives derived players such as Runner their rating number and its label: a switch chosen by match
 * type decides whether individual ratings apply, and the label can be shown, coloured and faded.
 */
namespace Korvane.Game;

/// <summary>A player who may show his rating over his head until the snap.</summary>
public abstract class RatedPlayer : Component
{
    public required Text ratingText;
    public RatingLabelColor ratingColors = RatingLabelColor.Standard;

    protected static GameManager Match => GameManager.instance;

    protected static bool UsesIndividualRatings => Match.multiplayerMatch
        ? FirebaseController.UseIndividualPlayerPowerInMultiPlayer
        : FirebaseController.UseIndividualPlayerPowerInSinglePlayer;

    /// <summary>
    /// Runner passes its position cast to int, so UnitDatas has to be in the order of
    /// PlayerPosition.
    /// </summary>
    protected static float AttackRating(int unit) => Match.teamPlayersController.AttackTeamPlayersData.UnitDatas[unit].Rating;

    protected void HideRating() => ratingText.SetActive(false);

    protected void ShowRating(float rating)
    {
        ratingText.SetActive(true);
        ratingColors.Show(ratingText, rating);
    }

    protected void FadeRating()
    {
        // One draw times both tweens, so the label shrinks and fades in step.
        float seconds = Rng.Range(0.3f, 1.2f);
        ratingText.Transform.TweenScale(0, seconds);
        ratingText.TweenFade(0, seconds);
    }
}
