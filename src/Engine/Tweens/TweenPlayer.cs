/*
 * Advances each tween that no sequence has adopted, then drops the finished and adopted ones. A
 * tween that throws is killed and reported, so the others play on.
 */
namespace Korvane.Engine;

/// <summary>Plays an app's tweens, oldest first.</summary>
internal sealed class TweenPlayer
{
    public List<Tween> Playing { get; } = [];

    public void Add(Tween tween) => Playing.Add(tween);

    public void Advance()
    {
        // Fixed before the loop, so tweens made by callbacks wait for the next call.
        int count = Playing.Count;
        for (int i = 0; i < count; i++)
        {
            Advance(Playing[i]);
        }

        Playing.RemoveAll(static tween => !tween.IsActive || tween.IsAdopted);
    }

    private static void Advance(Tween tween)
    {
        if (tween.IsOrphaned)
        {
            tween.Kill();
        }

        try
        {
            if (!tween.IsAdopted)
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
        catch (Exception exception)
        {
            tween.Kill();
            App.Current.ReportFault(exception);
        }
    }
}
