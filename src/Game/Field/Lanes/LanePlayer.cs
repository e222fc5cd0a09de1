namespace Korvane.Game;

/// <summary>What the lane game's receivers and defenders share: a sprinter sets off by himself along his arrow.</summary>
public abstract class LanePlayer : Component
{
    /// <summary>Seconds from the start until a sprinter sets off.</summary>
    protected const float SprintDelay = 2;

    /// <summary>Seconds.</summary>
    private const float ArrowFadeTime = 0.3f;

    /// <summary>World units a second.</summary>
    public required float speed;

    public required bool isSprinter;
    public required Animator animator;
    public required string runTrigger;
    public required Ragdoll ragdoll;
    public required NavAgent agent;
    public required Image arrowHead;
    public required Image arrowBody;
    public required Color arrowFadedColor;

    public bool isDead;

    protected static GameManager Match => GameManager.instance;

    protected void Advance(float unitsPerSecond) => Transform.Position += Transform.Forward * (unitsPerSecond * Time.Delta);

    protected void FadeArrow()
    {
        arrowHead.TweenColor(arrowFadedColor, ArrowFadeTime);
        arrowBody.TweenColor(arrowFadedColor, ArrowFadeTime);
    }

    protected void HideArrowUnlessSprinter()
    {
        arrowHead.SetActive(isSprinter);
        arrowBody.SetActive(isSprinter);
    }

    protected void ReleaseAgent()
    {
        agent.IsStopped = true;
        agent.Enabled = false;
    }
}
