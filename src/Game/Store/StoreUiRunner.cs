namespace Korvane.Game;

/// <summary>The store's large figure, who shows off whatever is put on.</summary>
public sealed class StoreUiRunner : UIRunner
{
    /// <summary>Seconds in which he does not start showing off again.</summary>
    private const float RestSeconds = 3;

    private readonly int[] _purchasedNewJerseyAnimIds = [0, 1, 2];

    public void PlayNewJerseyAnim()
    {
        if (Time.Now - LastActionTime >= RestSeconds)
        {
            PlayAction("PurchaseNewJerseyAction", Rng.Pick(_purchasedNewJerseyAnimIds));
        }
    }
}
