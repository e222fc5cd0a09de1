namespace Korvane.Engine;

/// <summary>Makes and stops the running app's tweens. Each starts from the value that it finds when its turn comes.</summary>
public static class Tweens
{
    public static int ActiveCount => App.Current.Tweens.Playing.Count(static tween => tween.IsActive && !tween.IsAdopted);

    public static void KillTweens(this ISceneMember target) => KillWhere(member => member == target);

    /// <summary>Stops every tween whose target passes a test.</summary>
    public static void KillWhere(Func<ISceneMember, bool> test)
    {
        foreach (var tween in App.Current.Tweens.Playing)
        {
            if (tween.Target is { } target && test(target))
            {
                tween.Kill();
            }
        }
    }

    public static ValueTween To(ISceneMember? target, Func<float> get, Action<float> set, float end, float seconds) =>
        Blend(target, get, set, end, seconds, float.Lerp);

    public static ValueTween TweenMove(this Transform transform, Vector3 end, float seconds) =>
        Blend(transform, () => transform.Position, value => transform.Position = value, end, seconds, Vector3.Lerp);

    public static ValueTween TweenScale(this Transform transform, float end, float seconds) =>
        transform.TweenScale(new Vector3(end), seconds);

    public static ValueTween TweenScale(this Transform transform, Vector3 end, float seconds) =>
        Blend(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds, Vector3.Lerp);

    /// <summary>Turns to Euler angles in the world by the shortest way.</summary>
    public static ValueTween TweenRotate(this Transform transform, Vector3 angles, float seconds) => Blend(
        transform, () => transform.Rotation, value => transform.Rotation = value,
        Rotations.Euler(angles), seconds, Quaternion.Slerp);

    public static ValueTween TweenLocalRotate(this Transform transform, Vector3 angles, float seconds) => Blend(
        transform, () => transform.LocalRotation, value => transform.LocalRotation = value,
        Rotations.Euler(angles), seconds, Quaternion.Slerp);

    /// <summary>Turns about its own axes by Euler angles of any size.</summary>
    public static ValueTween TweenTurnBy(this Transform transform, Vector3 angles, float seconds) => new(transform, seconds, () =>
    {
        var start = transform.LocalRotation;
        return fraction => transform.LocalRotation = start * Rotations.Euler(angles * fraction);
    });

    /// <summary>Turns, staying upright, to face a point.</summary>
    public static ValueTween TweenLookAt(this Transform transform, Vector3 point, float seconds) =>
        transform.TweenRotate(Rotations.Look((point - transform.Position) with { Y = 0 }).EulerAngles(), seconds);

    /// <summary>Hops to a local position in one arc of the given height.</summary>
    public static ValueTween TweenLocalJump(this Transform transform, Vector3 end, float height, float seconds) => Blend(
        transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds,
        (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))).Eased(Ease.Linear);

    internal static ValueTween Blend<T>(
        ISceneMember? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var start = get();
            return fraction => set(mix(start, end, fraction));
        });
}
