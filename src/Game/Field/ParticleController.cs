/*
 * Puts winParticle 1.5 units above the scoring runner and plays it when the end zone raises
 * onFinish; Initialize hooks this up, and a repeated call still leaves a single subscription.
 */
namespace Korvane.Game;

/// <summary>Plays the touchdown effect over the scorer.</summary>
public sealed class ParticleController : Component
{
    private static readonly Vector3 AboveScorer = new(0, 1.5f, 0);

    public required ParticleSystem winParticle;

    public void Initialize()
    {
        var endZone = GameManager.instance.finishControl;
        endZone.onFinish -= PlayWinParticle;
        endZone.onFinish += PlayWinParticle;
    }

    public void PlayWinParticle()
    {
        // With no active runner, or a destroyed one, the pattern fails and nothing plays.
        if (GameManager.instance.ActiveRunner is { IsDestroyed: false } scorer)
        {
            winParticle.Transform.Position = scorer.Transform.Position + AboveScorer;
            winParticle.Play();
        }
    }
}
