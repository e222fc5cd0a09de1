/*
 * Simulates particles on the CPU and draws each as one quad. Play arms the stream and emits the
 * burst; LateUpdate then moves the living, drops the expired and emits what the stream owes.
 * MeshFor reads the particles and rebuilds the quads for the given viewpoint. All of them share a
 * fixed array whose first Count slots hold the living, so code that adds or removes particles must
 * leave no gaps there.
 */
namespace Korvane.Engine;

/// <summary>Emits small pictures that fly on by themselves. The systems below it play and stop with it.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    /// <summary>
    /// Never grows; Emit drops what does not fit. A burst of 10, a rate of 20 and lifetimes up to
    /// 1.5 seconds, in an endless stream, give 10 + 30 + 1 = 41 slots.
    /// </summary>
    private readonly Particle[] _particles = new Particle[style.Capacity];
    private readonly Mesh _mesh = new();

    // Its own dice, so that an effect never changes how a match goes.
    private readonly Random _random = new(style.Capacity + Time.FrameCount);

    private float _streamLeft;
    private float _owed;

    /// <summary>Plays whenever its object is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    public float SimulationSpeed { get; set; } = 1;
    public int Count { get; private set; }

    /// <summary>It is emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying => _streamLeft > 0 || Count > 0;

    /// <summary>
    /// Particles are kept in world space, so those in flight do not follow when the emitter moves.
    /// </summary>
    public override Matrix4x4 ObjectToWorld => Matrix4x4.Identity;

    public void Play()
    {
        // Zero without a rate, as the endless default duration would otherwise keep IsPlaying
        // true.
        _streamLeft = style.Rate > 0 ? style.Duration : 0;
        if (style.Burst > 0)
        {
            Count = 0;
            Emit(style.Burst);
        }

        ForEachBelow(static system => system.Play());
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop()
    {
        _streamLeft = 0;
        ForEachBelow(static system => system.Stop());
    }

    public override Mesh? MeshFor(Viewpoint viewpoint)
    {
        if (Count == 0)
        {
            return null;
        }

        _mesh.Clear();
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            AddPicture(particle, viewpoint);
        }

        return _mesh;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => (Count, _streamLeft, _owed) = (0, 0, 0);

    protected override void LateUpdate()
    {
        float seconds = Time.Delta * SimulationSpeed;
        Move(seconds);
        if (_streamLeft > 0)
        {
            // Whole particles are emitted and the fraction waits: at rate 40 and steps of 1/16
            // second, 2.5 are owed, 2 appear, and the next step emits 3. The last step counts only
            // the time that the stream still had.
            _owed += style.Rate * MathF.Min(seconds, _streamLeft);
            _streamLeft -= seconds;
            Emit((int)_owed);
            _owed %= 1;
        }
    }

    private void ForEachBelow(Action<ParticleSystem> action)
    {
        // Visits direct children; deeper ones are reached because Play and Stop call this again on
        // each child. A child without a particle system ends the descent.
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject.Get<ParticleSystem>() is { } system)
            {
                action(system);
            }
        }
    }

    private void Emit(int count)
    {
        for (; count > 0 && Count < _particles.Length; count--)
        {
            // One offset sets both place and scatter, so a particle at the rim gets the full
            // scatter and one at the centre none.
            var outward = PointInUnitBall();
            _particles[Count++] = new Particle
            {
                Position = Transform.Position + Transform.Rotation.Rotate(outward * style.Area),
                Velocity = Transform.Rotation.Rotate(style.Velocity + outward * style.Scatter),
                Lifetime = Between(style.Lifetime),
                Size = Between(style.Size),
                Phase = Between((0, MathF.Tau)),
                Spin = Between((-style.Spin, style.Spin)),
                Color = style.Colors[_random.Next(style.Colors.Count)],
                Picture = style.Pictures[_random.Next(style.Pictures.Count)],
            };
        }
    }

    private void Move(float seconds)
    {
        // Exponential, so that two half steps keep the same share of speed as one whole step.
        float speedKept = MathF.Exp(-style.Drag * seconds);
        int alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (style.Gravity * seconds)) * speedKept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
            {
                // Survivors slide down over the dead, in order. The write index never passes the
                // read index, so no unread particle is overwritten.
                _particles[alive++] = particle;
            }
        }

        Count = alive;
    }

    private void AddPicture(in Particle particle, Viewpoint viewpoint)
    {
        float life = particle.Age / particle.Lifetime;
        float radius = particle.Size * style.SizeOverLife.Evaluate(life) / 2;
        // Swings between 1 and -1 and squeezes the picture's height. Below 0 the quad is upside
        // down, its corners wound the other way, and is drawn darker.
        float flip = style.Flutter > 0 ? MathF.Cos(particle.Phase * 3 + particle.Age * style.Flutter) : 1;
        var (right, up) = AxesOf(particle, viewpoint);
        right *= radius;
        up *= radius * style.Aspect * flip;

        var color = particle.Color.Darker(flip < 0 ? 0.18f : 0).WithAlpha(particle.Color.A * style.AlphaOverLife.Evaluate(life));
        var (centre, picture) = (particle.Position, particle.Picture);
        _mesh.AddQuad(
            _mesh.Add(new Vertex(centre - right - up, default, picture.Min, color)),
            _mesh.Add(new Vertex(centre - right + up, default, new Vector2(picture.X, picture.YMax), color)),
            _mesh.Add(new Vertex(centre + right + up, default, picture.Max, color)),
            _mesh.Add(new Vertex(centre + right - up, default, new Vector2(picture.XMax, picture.Y), color)));
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, Viewpoint viewpoint)
    {
        if (style.Facing == ParticleFacing.Heading)
        {
            var heading = particle.Velocity.Normalized();
            return (Vector3.Cross(heading, particle.Position - viewpoint.Position).Normalized(), heading);
        }

        var (right, up) = style.Facing == ParticleFacing.Up
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (viewpoint.Rotation.Rotate(Vector3.UnitX), viewpoint.Rotation.Rotate(Vector3.UnitY));
        // Without spin the random phase is left out too, so pictures stand upright. The heading
        // case has returned before this and never spins.
        var (sin, cos) = MathF.SinCos(style.Spin > 0 ? particle.Phase + particle.Spin * particle.Age : 0);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    private Vector3 PointInUnitBall()
    {
        float height = Between((-1, 1));
        var (sin, cos) = MathF.SinCos(Between((0, MathF.Tau)));
        float radius = MathF.Sqrt(1 - height * height);
        // The vector before the cube root is spread evenly over the sphere; the root spreads it
        // evenly through the ball. Half the radius holds an eighth of the volume, and a draw of
        // 0.125 gives 0.5.
        return new Vector3(cos * radius, height, sin * radius) * MathF.Cbrt(_random.NextSingle());
    }

    /// <summary>One particle in flight.</summary>
    private record struct Particle(
        Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Size, float Phase, float Spin,
        Color Color, Rect Picture);
}
