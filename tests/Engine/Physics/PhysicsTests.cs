/*
 * Places colliders in an empty app, moves them by hand or by impulse, and checks what contacts and
 * queries report. Put gives each object an Ear, which notes the triggers and collisions its object
 * is told of. Moving a transform has no effect on the notes until the app runs, so each move is
 * followed by a short run.
 */
namespace Korvane.Tests;

/// <summary>Triggers, collisions, overlaps and rays.</summary>
public sealed class PhysicsTests : IDisposable
{
    private readonly AppDriver _app = new(() => { });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_contact_is_entered_once_and_told_to_both_sides_even_if_the_first_switches_it_off()
    {
        // The zone reaches to 2 and the capsule from 2.9 back to 1.9, so they overlap by 0.1.
        var zone = Put("Zone", Vector3.Zero, new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        var visitor = Put("Visitor", new Vector3(2.9f, 0, 0), new CapsuleCollider { Radius = 1, Height = 4 });
        _app.RunFor(0.2f);
        Assert.Equal(["Visitor"], zone.Entered);
        Assert.InRange(visitor.Stays, 9, 10);

        // Within the box around the capsule, but clear of its round side.
        visitor.Transform.Position = new Vector3(2.9f, 0, 2.9f);
        // The capsule's axis is 0.9 from the zone's corner both ways, which is 1.27 in all and
        // more than its radius of 1. The contact ends here, so the next one counts as a new entry.
        _app.RunFor(0.2f);
        // Switches the visitor off in the middle of the contact, and the visitor must still hear
        // of the zone.
        zone.Reaction = other => other.SetActive(false);
        visitor.Transform.Position = Vector3.Zero;
        _app.RunFor(0.2f);
        Assert.Equal(["Visitor", "Visitor"], zone.Entered);
        Assert.Equal(["Zone", "Zone"], visitor.Entered);
    }

    [Fact]
    public void A_swept_ball_meets_thin_things_in_the_order_of_its_way()
    {
        var pane = new Vector3(5, 5, 0.05f);
        // Far is placed first, so that the order of creation cannot pass for the order of the way.
        Put("Far", new Vector3(0, 0, 20), new BoxCollider { Size = pane });
        Put("Near", new Vector3(0, 0, 10), new BoxCollider { Size = pane });
        var ball = Put("Ball", Vector3.Zero, new SphereCollider { Radius = 0.3f, IsTrigger = true, IsSwept = true });
        _app.RunFor(0.1f);
        // One leap over both panes: the ball touches neither at its start nor at its end, so only
        // the sweep can find them.
        ball.Transform.Position = new Vector3(0, 0, 30);
        _app.RunFor(0.1f);
        Assert.Equal(["Near", "Far"], ball.Entered);
    }

    [Fact]
    public void A_fast_body_bounces_off_a_thin_wall_and_a_kinematic_one_stays_where_it_is()
    {
        Put("Wall", new Vector3(0, 0, 10), new BoxCollider { Size = new Vector3(40, 40, 0.1f) });
        var ball = Put("Ball", Vector3.Zero, new SphereCollider { Radius = 0.3f });
        var body = ball.SceneObject.Add(new RigidBody { Bounciness = 0.5f });
        body.AddImpulse(new Vector3(0, 0, 90));
        _app.RunFor(0.3f);

        var hit = Assert.Single(ball.Collisions);
        Near.Equal(-Vector3.UnitZ, hit.Normal);
        // The wall is 0.1 thick around 10, so its near face lies at 9.95. A ball of radius 0.3
        // must keep its centre near 9.65 or below.
        Near.Equal(new Vector3(0, 0, 9.95f), hit.Point, 0.1f);
        Assert.True(ball.Transform.Position.Z < 9.7f && body.Velocity.Z < 0);

        (body.IsKinematic, body.UsesGravity) = (true, true);
        var rest = ball.Transform.Position;
        _app.RunFor(1);
        // Gravity is switched on by now, but a kinematic body does not fall.
        Assert.Equal(rest, ball.Transform.Position);
        body.IsKinematic = false;
        _app.RunFor(1);
        // A fall from rest covers half the gravity in one second. The tolerance leaves room for
        // moving in steps.
        Assert.Equal(rest.Y - Physics.Gravity / 2, ball.Transform.Position.Y, 0.25f);
    }

    [Fact]
    public void Rays_and_spheres_find_live_colliders_on_their_layers()
    {
        Put("Far", new Vector3(0, 0, 9), new SphereCollider { Radius = 1 }).SceneObject.Layer = 4;
        Put("Near", new Vector3(0, 0, 5), new SphereCollider { Radius = 1 });
        Put("Off", new Vector3(0, 0, 2), new SphereCollider { Radius = 1, Enabled = false });
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // Near's surface begins at 5 - 1 = 4. The disabled sphere would have been hit at 1.
        Near.Equal(new Vector3(0, 0, 4), Physics.Raycast(ray, 100)!.Value.Point);
        Assert.Equal("Far", Physics.Raycast(ray, 100, layers: 4)!.Value.Collider.SceneObject.Name);
        Assert.Null(Physics.Raycast(ray, 3.9f));
        // Far's surface begins at 8, just out of reach for 7.9 and within it for 8.1.
        Assert.Equal("Near", Assert.Single(Physics.OverlapSphere(Vector3.Zero, 7.9f)).SceneObject.Name);
        Assert.Equal("Far", Assert.Single(Physics.OverlapSphere(Vector3.Zero, 8.1f, layers: 4)).SceneObject.Name);
    }

    /// <summary>
    /// Returns the listener, through which a test also reaches the object and its transform.
    /// </summary>
    private static Ear Put(string name, Vector3 position, Collider collider)
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = position;
        thing.Add(collider);
        return thing.Add(new Ear());
    }

    /// <summary>Notes the contacts of its object.</summary>
    private sealed class Ear : Component, IContactListener
    {
        public List<string> Entered { get; } = [];

        public List<Collision> Collisions { get; } = [];

        public int Stays { get; private set; }

        public Action<Collider>? Reaction { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Entered.Add(other.SceneObject.Name);
            // Runs inside the callback, after the name is noted, so a reaction can change the
            // scene while the contact is still being told.
            Reaction?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
    }
}
