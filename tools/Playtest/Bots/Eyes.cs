namespace Korvane.Playtest;

/// <summary>A player on the field as a bot saw him.</summary>
internal readonly record struct Sighting(Vector3 Position, Vector3 Velocity, bool IsWarning, bool IsLunging)
{
    public Vector3 After(float seconds) => Position + Velocity * seconds;
}

/// <summary>Watches the defenders, and tells what it saw only a reaction time later.</summary>
internal sealed class Eyes
{
    private readonly Sighting[][] _frames;
    private readonly float _frameRate;
    private int _seen;

    public Eyes(float reaction, int frameRate)
    {
        // A swipe reaches the game one frame after it is decided, and that frame is part of the reaction.
        int players = Enum.GetValues<PlayerPosition>().Length;
        int frames = Math.Max(2, (int)MathF.Ceiling(reaction * frameRate));
        _frames = [.. Enumerable.Range(0, frames).Select(_ => new Sighting[players])];
        _frameRate = frameRate;
    }

    public ReadOnlySpan<Sighting> Defenders => _frames[_seen % _frames.Length];

    public void Watch(List<Enemy> defenders, bool ballIsCarried)
    {
        var before = _frames[(_seen + _frames.Length - 1) % _frames.Length];
        var now = _frames[_seen++ % _frames.Length];
        for (int i = 0; i < defenders.Count; i++)
        {
            var position = defenders[i].Transform.Position;
            now[i] = new Sighting(
                position,
                (position - before[i].Position) * _frameRate,
                defenders[i].warningSign.IsActive,
                ballIsCarried && defenders[i].state == EnemyStates.Idle);
        }
    }
}
