namespace Korvane.Game;

/// <summary>A figure that stands in a cell of a preview grid, shifting his stance and looking about now and then.</summary>
public class UIRunner : Component
{
    private static readonly (float Min, float Max) ChangeIdleAfterSeconds = (20, 30);
    private static readonly (float Min, float Max) LookAroundAfterSeconds = (12, 18);

    public Animator animator = null!;
    public SkinnedMeshRenderer meshRenderer = null!;
    public GriddedScreenRender griddedScreenRender = null!;
    public int renderIndex;

    private int _idleType;

    /// <summary>There from the moment that the grid is ready.</summary>
    public UIRunnerRawImageData RawImageData { get; private set; } = null!;

    /// <summary>The game time at which the figure last began an action.</summary>
    protected float LastActionTime { get; private set; }

    public void SetMaterial(Material material) => meshRenderer.Material = material;

    protected override void OnCreate()
    {
        griddedScreenRender.OnReadyToUse += () => RawImageData = new UIRunnerRawImageData(griddedScreenRender, renderIndex);
        SetIdleType(Rng.Range(0, 2));
    }

    protected override void OnStart()
    {
        OnceInEveryWindow(ChangeIdleAfterSeconds, () => SetIdleType(1 - _idleType));
        OnceInEveryWindow(LookAroundAfterSeconds, () => animator.SetTrigger("IdleLookAround"));
    }

    /// <summary>Cuts time into windows of random length, and acts at a random moment of each, or once it may.</summary>
    protected void OnceInEveryWindow((float Min, float Max) seconds, Action act, Func<bool>? mayAct = null)
    {
        StartRoutine(Windows());

        IEnumerable<Wait> Windows()
        {
            while (true)
            {
                float window = Rng.Range(seconds.Min, seconds.Max);
                float moment = Rng.Range(0, window);
                yield return Wait.Seconds(moment);
                while (mayAct?.Invoke() == false)
                {
                    yield return Wait.NextFrame;
                }

                act();
                yield return Wait.Seconds(window - moment);
            }
        }
    }

    /// <summary>Plays one of an action's variants, which the animator tells apart by the action's name and "Type".</summary>
    protected void PlayAction(string action, int variant)
    {
        LastActionTime = Time.Now;
        animator.SetInteger(action + "Type", variant);
        animator.SetTrigger(action);
    }

    private void SetIdleType(int idleType)
    {
        _idleType = idleType;
        animator.SetInteger("IdleType", idleType);
    }
}
