/*
 * Sets a mast of two leaning legs with zigzag braces into the StadiumSet and hangs the lamp
 * picture at its head, all turned by one yaw.
 */
namespace Korvane.Game;

/// <summary>A bank of lamps on a braced mast.</summary>
internal static class Floodlight
{
    public static void Build(StadiumSet set, Vector3 foot, float height, float yaw, Color mast)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var head = foot + Vector3.UnitY * height;
        Vector3 Leg(int side, float up) => foot + turn.Rotate(new Vector3(side * (1.3f - 0.6f * up), height * up, 0.7f));
        const int Braces = 10;
        for (int i = 0; i < Braces; i++)
        {
            // Side alternates between -1 and 1, so each brace starts where the last ended: leg -1
            // at 0 to leg 1 at 0.1, then back to leg -1 at 0.2.
            int side = i % 2 * 2 - 1;
            set.Pole(Leg(side, i / (float)Braces), Leg(-side, (i + 1f) / Braces), 0.13f, mast);
        }

        set.Pole(Leg(-1, 0), Leg(-1, 1), 0.24f, mast);
        set.Pole(Leg(1, 0), Leg(1, 1), 0.24f, mast);
        set.Display("floodlight", head, new Vector2(1.6f, 1) * (height * 0.16f), mast, yaw);
    }
}
