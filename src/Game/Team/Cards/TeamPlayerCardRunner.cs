namespace Korvane.Game;

/// <summary>The figure on a player's card. He limbers up by himself, and celebrates being trained or bought.</summary>
public sealed class TeamPlayerCardRunner : UIRunner
{
    private const int IdleActionCount = 3;
    private const int PurchasedAnimCount = 3;
    private const int UpgradeAnimCount = 3;

    /// <summary>Seconds after any action in which no idle action starts.</summary>
    private const float RestSeconds = 5;

    private static readonly (float Min, float Max) PlayIdleActionAfterSeconds = (15, 25);

    public void PlayUpgradeAnim() => PlayAction("UpgradeAction", Rng.Range(0, UpgradeAnimCount));

    public void PlayPurchasedAnim() => PlayAction("PurchaseAction", Rng.Range(0, PurchasedAnimCount));

    protected override void OnStart()
    {
        base.OnStart();
        OnceInEveryWindow(
            PlayIdleActionAfterSeconds,
            act: () => PlayAction("IdleAction", Rng.Range(0, IdleActionCount)),
            mayAct: () => Time.Now - LastActionTime >= RestSeconds);
    }
}
