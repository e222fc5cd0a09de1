namespace Korvane.Game;

/// <summary>A wall that bounces players off as a mirror does light.</summary>
public sealed class DirectionChangerWall : Component, IContactListener
{
    /// <summary>Shows the last contact's normal, in scenes that want to see it.</summary>
    public LineRenderer? debugRay;

    public Vector3 contactPoint;
    public Vector3 contactNormal;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other is { Tag: Tags.Enemy or Tags.Ally, Transform.Parent: { } player })
        {
            (contactPoint, contactNormal) = (collision.Point, collision.Normal);
            player.Forward = Vector3.Reflect(player.Forward, contactNormal).Normalized();
        }
    }

    protected override void Update()
    {
        debugRay?.Points.Clear();
        debugRay?.Points.AddRange(contactPoint, contactPoint + contactNormal);
    }
}
