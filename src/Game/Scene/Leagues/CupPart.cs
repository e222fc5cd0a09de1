namespace Korvane.Game;

/// <summary>One piece of a cup: a shape that is tilted, moved into place and repeated around the cup's axis.</summary>
public sealed record CupPart(CupShape Shape, CupPaint Paint)
{
    /// <summary>Pairs of x and y. In a rounded shape, a doubled point stays a corner.</summary>
    public float[][] Points { get; init; } = [];

    /// <summary>The radius of a shape that has no points.</summary>
    public float Size { get; init; }

    /// <summary>From the middle of a tube, ring, plate or star to its surface.</summary>
    public float Thickness { get; init; }

    /// <summary>The flat sides of a block, or 0 for a round one.</summary>
    public int Facets { get; init; }

    /// <summary>The ribs around a bowl.</summary>
    public int Flutes { get; init; }

    /// <summary>The distance from the axis, and the height.</summary>
    public float[] At { get; init; } = [0, 0];

    /// <summary>Degrees about x.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees about z; a negative roll leans outwards.</summary>
    public float Roll { get; init; }

    public int Copies { get; init; } = 1;

    /// <summary>Degrees around the axis to the first copy.</summary>
    public float Turn { get; init; }

    public bool IsComplete => Copies > 0 && At.Length == 2 && Points.All(point => point is [_, _]) && Shape switch
    {
        CupShape.Bowl or CupShape.Block => Points.Length >= 2,
        CupShape.Tube or CupShape.Plate => Points.Length >= 2 && Thickness > 0,
        CupShape.Ring or CupShape.Star => Size > 0 && Thickness > 0,
        _ => Size > 0,
    };
}

/// <summary>The forms that a cup is put together from.</summary>
public enum CupShape
{
    /// <summary>A rounded outline, bottom first, turned about y.</summary>
    Bowl,

    /// <summary>An outline with sharp corners, bottom first, turned about y.</summary>
    Block,

    /// <summary>A rounded path with closed ends.</summary>
    Tube,

    /// <summary>A clockwise outline around the origin, which rises to a point on both faces.</summary>
    Plate,
    Star,
    Ring,
    Ball,
    Gem,
    Football,
}
