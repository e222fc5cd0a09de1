/*
 * Wires up the animation states of each role and hands out the state in which a figure starts. For
 * builds a role's graph on first demand and shares it among the figures of that role, so the
 * conditions read everything from the animator passed to them. Each builder first creates its
 * states, then links them: On names a trigger, When a test of the animator, and Then what follows
 * the state. The links return the state they are called on, which allows the chains. State, Loop
 * and Choice make the states, and ChangeGaitAt links two gaits by speed.
 */
using static Korvane.Game.AthleteParameters;

namespace Korvane.Game;

/// <summary>The animator graph of each role. A state heeds only the triggers that it lists.</summary>
internal static class AthleteGraphs
{
    /// <summary>Units a second at which a shuffle becomes a jog, and a jog a run.</summary>
    private const float JoggingSpeed = 1.2f, RunningSpeed = 3.9f;

    /// <summary>Units a second by which such a limit must be passed, so that a steady pace keeps its gait.</summary>
    private const float GaitMargin = 0.2f;

    private static readonly Dictionary<AthleteRole, AnimatorState> Entries = [];

    public static AnimatorState For(AthleteRole role)
    {
        // Building inside the lock keeps two threads from changing the dictionary at once or
        // giving one role two graphs.
        lock (Entries)
        {
            return Entries.GetValueOrDefault(role) ?? (Entries[role] = Build(role));
        }
    }

    /// <summary>
    /// Preview has no arm of its own and takes the default one.
    /// </summary>
    private static AnimatorState Build(AthleteRole role) => role switch
    {
        AthleteRole.Receiver => Receiver(),
        AthleteRole.Defender => Defender(),
        AthleteRole.Thrower => Thrower(),
        AthleteRole.Lineman => Lineman(),
        AthleteRole.Kicker => Kicker(),
        AthleteRole.Holder => Holder(),
        _ => Preview(),
    };

    /// <summary>
    /// The route runs from stance through idle, sprint or run to the catch, after which he carries
    /// the ball. The dance has no way out, so it ends the graph.
    /// </summary>
    private static AnimatorState Receiver()
    {
        var (stance, idle, sprint, run) = (Loop("ReceiverStance"), Loop("Idle"), Loop("Sprint"), Loop("Run"));
        var (catching, carry, dance) = (State(AthleteStates.Catch), Loop("Carry"), Choice("Dance", DanceBlend, 1));

        // At the end of his route he is still told to sprint.
        var (waiting, tired) = (Loop("CallForBall"), Loop("CarryTired"));
        foreach (var state in new[] { stance, idle, sprint, waiting, run, catching, carry, tired })
        {
            // A DanceBlend of 1 or more starts the dance even without the Win trigger, from any
            // other state of this graph.
            state.When(static animator => animator.GetFloat(DanceBlend) >= 1, dance, 0.25f).On(Win, dance, 0.25f);
        }

        stance.On(Catch, catching, 0.06f).On(SprintRun, sprint).On(Run, run).On(Idle, idle, 0.3f);
        idle.On(Catch, catching, 0.06f).On(SprintRun, sprint).On(Run, run);
        // Sprint gives way to waiting below 1.0 units a second and returns above 1.4, so a speed
        // of 1.2 changes neither.
        sprint.On(Catch, catching, 0.06f).On(Idle, idle, 0.25f).On(Run, run).When(Stands, waiting, 0.25f);
        waiting.On(Catch, catching, 0.06f).On(Idle, idle).On(Run, run).When(Moves, sprint);
        // SprintRun is not listed here: a running receiver must idle before he can sprint.
        run.On(Catch, catching, 0.06f).On(Idle, idle, 0.25f);
        catching.Then(tired);
        // After the catch speed alone picks the carry: above 4.1 the brisk one, below 3.7 the
        // tired one.
        ChangeGaitAt(RunningSpeed, tired.On(Idle, idle, 0.25f), carry.On(Idle, idle, 0.25f));
        return stance;
    }

    /// <summary>
    /// Run only leads from stance to shuffle; speed does the rest. At 5 units a second he passes
    /// through jog into run, as each gait links only to its neighbours.
    /// </summary>
    private static AnimatorState Defender()
    {
        var (stance, shuffle, jog, run) = (Loop("DefenderStance"), Loop("Shuffle"), Loop("Jog"), Loop("Run"));
        var (attack, intercept, celebrate) = (State(AthleteStates.Attack), State("Intercept"), Choice("Celebrate", Temper, 0));
        foreach (var state in new[] { stance, shuffle, jog, run })
        {
            state.On(Catch, intercept, 0.08f).On(Attack, attack, 0.08f);
        }

        stance.On(Run, shuffle, 0.1f);
        Array.ForEach([shuffle, jog, run], gait => gait.On(Idle, stance, 0.25f));
        ChangeGaitAt(JoggingSpeed, shuffle, jog);
        ChangeGaitAt(RunningSpeed, jog, run);
        // Catch turns an attack into an interception. Otherwise he is back in stance and needs a
        // new Run to move.
        attack.ThenIf(Catch, intercept).Then(stance);
        intercept.Then(celebrate, 0.25f);
        return stance;
    }

    /// <summary>
    /// He can throw from the stance, while walking back or when ready. Idle does not stop him but
    /// turns the walk into readiness, and after the throw no trigger moves him.
    /// </summary>
    private static AnimatorState Thrower()
    {
        var (stance, walkBack, ready) = (Loop("ThrowerStance"), Loop("WalkBack"), Loop("ThrowerReady"));
        var throwing = State("Throw");
        stance.On(Throw, throwing).On(WalkBack, walkBack, 0.2f);
        walkBack.On(Throw, throwing, 0.05f).On(Idle, ready, 0.2f);
        ready.On(Throw, throwing, 0.05f);
        throwing.Then(Loop("Idle"), 0.4f);
        return stance;
    }

    private static AnimatorState Lineman()
    {
        var (stance, charge, block) = (Loop("LineStance"), Loop("Charge"), Choice("Block", Fight, 1));

        // Only the defence is ever told to stop, and only when the play has failed.
        var (idle, waiting, gloat) = (Loop("Idle"), Loop("Idle"), State("Gloat"));
        // Idle and waiting play the same clip but must stay two states: idle is final, while
        // waiting can still lead to a charge, a block or the gloat.
        gloat.Then(idle, 0.3f);
        stance.When(IsFighting, block).On(Run, charge).On(Idle, idle, 0.4f);
        charge.On(Idle, gloat, 0.25f).When(IsFighting, block, 0.1f).When(Stands, waiting, 0.3f);
        waiting.On(Idle, gloat, 0.25f).When(IsFighting, block, 0.1f).When(Moves, charge, 0.1f);
        // Setting Fight back to 0 sends him into the charge; if he is then slower than 1.0, the
        // charge passes him on to waiting.
        block.On(Idle, gloat, 0.25f).When(static animator => !IsFighting(animator), charge);
        return stance;

        static bool IsFighting(Animator animator) => animator.GetFloat(Fight) >= 1;
    }

    private static AnimatorState Kicker()
    {
        var (stance, kick) = (Loop("KickerStance"), State("Kick"));
        // Nothing follows the kick by itself, so he stays in it until Idle arrives.
        kick.On(Idle, stance, 0.4f);
        return stance.On(Kick, kick, 0.1f);
    }

    private static AnimatorState Holder()
    {
        var (kneel, hold, letGo) = (Loop("Kneel"), State("Hold"), State("LetGo"));

        // He is told to idle when the kicker sets off, and must keep the ball up until the boot arrives.
        hold.On(Idle, letGo);
        letGo.Then(kneel, 0.4f);
        // Letting go leads back to the kneel, so PlaceBall can start the next round.
        return kneel.On(PlaceBall, hold);
    }

    private static AnimatorState Preview()
    {
        var idle = Choice("PreviewIdle", "IdleType", 0, AthleteParameters.Blend);
        var (lookAround, idleAction) = (State("LookAround"), Choice("IdleAction", "IdleActionType", 0));
        AnimatorState[] rewards =
        [
            Choice("UpgradeAction", "UpgradeActionType", 0),
            Choice("PurchaseAction", "PurchaseActionType", 0),
            Choice("PurchaseNewJerseyAction", "PurchaseNewJerseyActionType", 0),
        ];
        foreach (var state in rewards.Concat([idle, lookAround, idleAction]))
        {
            foreach (var reward in rewards)
            {
                // The state's name doubles as its trigger, so renaming a clip family also renames
                // the trigger that callers must set. A reward can interrupt any state, itself
                // included.
                state.On(reward.Name, reward);
            }

            if (state != idle)
            {
                state.Then(idle, 0.35f);
            }
        }

        // These two are heeded only while idling, so they cannot cut a reward short.
        return idle.On("IdleAction", idleAction, 0.3f).On("IdleLookAround", lookAround, 0.3f);
    }

    private static bool Moves(Animator animator) => animator.Velocity.Length() > JoggingSpeed + GaitMargin;

    private static bool Stands(Animator animator) => animator.Velocity.Length() < JoggingSpeed - GaitMargin;

    /// <summary>
    /// The margin lies on both sides of the limit: for 3.9 he speeds up above 4.1 and slows down
    /// below 3.7, and at 4.0 keeps the gait he has.
    /// </summary>
    private static void ChangeGaitAt(float speed, AnimatorState slower, AnimatorState faster)
    {
        slower.When(animator => animator.Velocity.Length() > speed + GaitMargin, faster, 0.2f);
        faster.When(animator => animator.Velocity.Length() < speed - GaitMargin, slower, 0.3f);
    }

    private static AnimatorState State(string clip) => new(clip, AthleteClips.Named(clip));

    /// <summary>
    /// Differs from State only in the shift by Blend, which Athlete.Build sets per slot (0, 0.382,
    /// 0.764), so that figures do not move in step.
    /// </summary>
    private static AnimatorState Loop(string clip) => new(clip, AthleteClips.Named(clip)) { ShiftedBy = AthleteParameters.Blend };

    /// <summary>
    /// The value that picks the family's first clip is given by first: 1 for dances and blocks,
    /// where 0 means none, and 0 for the others.
    /// </summary>
    private static AnimatorState Choice(string family, string parameter, int first, string? shiftedBy = null) =>
        new(family, AthleteClips.Family(family)) { ChosenBy = parameter, FirstChoice = first, ShiftedBy = shiftedBy };
}
