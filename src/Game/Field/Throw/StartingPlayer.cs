/*
 * Takes a lineman through run, block and rush, driven by flags that Update reads. One of the two
 * Initialize methods ties StartRun to the snap or to the end of the kick's power phase. Contact
 * with the other line swaps the run for a timed block, and when that time is up our man goes limp
 * while theirs follows targetObject through the NavAgent.
 */
namespace Korvane.Game;

/// <summary>A lineman: runs at the snap and blocks. Then ours falls, and theirs rushes the thrower or the kicker.</summary>
public sealed class StartingPlayer : Component, IContactListener
{
    private const int BlockingStyles = 5;

    /// <summary>World units a second until he meets the other line.</summary>
    public float speed = 5;

    /// <summary>Seconds of blocking that are left.</summary>
    public float fightingTime = 2;

    public required bool ally;
    public required string otherPlayerTag;
    public required Animator animator;
    public required string runTrigger;

    /// <summary>The animator's float that picks a blocking animation; 0 is none.</summary>
    public required string fightTrigger;

    public string idleTrigger = "IdleTriggered";
    public required NavAgent agent;
    public required Ragdoll ragdoll;
    public required Renderer startinPlayerRenderer;

    public SceneObject? targetObject;
    public bool fightStarted;
    public bool runningToThrower;

    private bool _runTriggered;
    private Action? _unsubscribe;

    public void Initialize(Material allyMaterial, Material enemyMaterial)
    {
        var pass = GameManager.instance.ballTrajectoryThrow;
        targetObject = pass.SceneObject;
        pass.OnThrowingStarted += StartRun;
        // Keeps the very object subscribed to, so OnDestroy can undo either kind of subscription
        // without knowing which mode was played.
        _unsubscribe = () => pass.OnThrowingStarted -= StartRun;
        startinPlayerRenderer.Material = ally ? allyMaterial : enemyMaterial;
    }

    public void InitializeForKickGameplay(Material allyMaterial, Material enemyMaterial)
    {
        var kick = GameManager.instance.kickGameplayManager;
        // Without a Kicker in the scene the target stays null, and Update then skips the rush.
        targetObject = Scene.Find<Kicker>()?.SceneObject;
        kick.OnPowerProcessEnded += StartRun;
        _unsubscribe = () => kick.OnPowerProcessEnded -= StartRun;
        startinPlayerRenderer.Material = ally ? allyMaterial : enemyMaterial;
    }

    public void StartRun()
    {
        _runTriggered = true;
        animator.SetTrigger(runTrigger);
    }

    public void StopStartingPlayers()
    {
        if (!ally)
        {
            agent.IsStopped = true;
            // A run trigger that is still pending could otherwise start the run again after the
            // idle one.
            animator.ResetTrigger(runTrigger);
            animator.SetTrigger(idleTrigger);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // The fightStarted test keeps a second opponent from picking a new animation in the middle
        // of a block.
        if (other.Tag == otherPlayerTag && !fightStarted)
        {
            animator.SetFloat(fightTrigger, Rng.Range(1, BlockingStyles + 1));
            fightStarted = true;
            _runTriggered = false;
        }
    }

    protected override void Update()
    {
        if (_runTriggered)
        {
            Transform.Position += Transform.Forward * (Time.Delta * speed);
        }

        if (fightStarted)
        {
            Block();
        }

        if (runningToThrower && !ally && targetObject is not null)
        {
            animator.SetFloat(fightTrigger, 0);
            // Set again on each update, so that a moving target is followed.
            agent.SetDestination(targetObject.Transform.Position);
        }
    }

    protected override void OnDestroy() => _unsubscribe?.Invoke();

    private void Block()
    {
        fightingTime -= Time.Delta;
        // Zero still counts as blocking: from 2 seconds with updates of 0.5, the fourth reaches 0
        // and the fifth, at -0.5, ends the block.
        if (fightingTime >= 0)
        {
            return;
        }

        runningToThrower = true;
        fightStarted = false;
        if (ally)
        {
            ragdoll.SwitchOn();
        }
    }
}
