using System.Numerics;

namespace Korvane.Backend;

/// <summary>A flat shape, given by each point's distance from its edge in pixels: negative inside. Y points down.</summary>
internal readonly record struct Shape(Func<Vector2, float> Distance)
{
    public static Shape Circle(float x, float y, float radius) => new(at => Vector2.Distance(at, new(x, y)) - radius);

    /// <summary>A rectangle with round corners, by its centre and its half sizes.</summary>
    public static Shape Box(float x, float y, float halfWidth, float halfHeight, float corner) => new(at =>
    {
        var beyond = Vector2.Abs(at - new Vector2(x, y)) - new Vector2(halfWidth - corner, halfHeight - corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - corner;
    });

    public static Shape Above(float y) => new(at => at.Y - y);

    public static Shape Below(float y) => new(at => y - at.Y);

    public static Shape operator +(Shape a, Shape b) => new(at => Math.Min(a.Distance(at), b.Distance(at)));

    public static Shape operator -(Shape a, Shape b) => new(at => Math.Max(a.Distance(at), -b.Distance(at)));

    public static Shape operator &(Shape a, Shape b) => new(at => Math.Max(a.Distance(at), b.Distance(at)));

    public Shape Grown(float pixels) => Changed(distance => distance - pixels);

    /// <summary>The line along the edge.</summary>
    public Shape Edge(float width) => Changed(distance => Math.Abs(distance) - width / 2);

    /// <summary>A shape in the picture's left half, together with its reflection.</summary>
    public Shape Mirrored()
    {
        const float middle = Canvas.Size / 2f;
        var distance = Distance;
        return new(at => distance(at with { X = middle - Math.Abs(at.X - middle) }));
    }

    private Shape Changed(Func<float, float> change)
    {
        var distance = Distance;
        return new(at => change(distance(at)));
    }
}
