/*
 * Lists components by the per-frame steps they override, so that a step visits only those with
 * something to run. Add puts a component on its lists and records them as bits in its ListedSteps.
 * Run goes through one list and drops components that are no longer live, clearing the bit so that
 * a later Add can list them again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Korvane.Engine;

/// <summary>For each per-frame step, the live components that override it; the others cost a frame nothing.</summary>
internal sealed class StepLists
{
    private const int PerFrameSteps = (int)FrameStep.PostRender + 1;

    private static readonly ConcurrentDictionary<Type, int> OverriddenSteps = new();

    private readonly List<Component>[] _lists = [.. Enumerable.Range(0, PerFrameSteps).Select(_ => new List<Component>())];

    public void Add(Component component)
    {
        // Steps already listed are masked out, so adding a component twice does not run it twice a
        // frame.
        int missing = OverriddenSteps.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedSteps;
        component.ListedSteps |= missing;
        for (int step = 0; step < PerFrameSteps; step++)
        {
            if ((missing & 1 << step) != 0)
            {
                _lists[step].Add(component);
            }
        }
    }

    public void Run(FrameStep step)
    {
        var list = _lists[(int)step];
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.ListedSteps &= ~(1 << (int)step);
                continue;
            }

            // Live entries slide down over dropped ones, which keeps their order; one not yet
            // started holds its place without running.
            list[kept++] = component;
            if (component.IsStarted)
            {
                component.Run(step);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static int FindOverrides(Type type) => Enumerable.Range(0, PerFrameSteps).Sum(step =>
    {
        var method = type.GetMethod(((FrameStep)step).ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
        return method?.DeclaringType == typeof(Component) ? 0 : 1 << step;
    });
}
