namespace Korvane.Game;

/// <summary>One life of the career; a used one is dark and crossed out.</summary>
public sealed class LifeItem : CrossableItem
{
    public required Image lifeImage_Dark;

    public void DrawInstant()
    {
        SetCrossed(true);
        lifeImage_Dark.Alpha = 1;
    }

    public void DrawCross()
    {
        lifeImage_Dark.Alpha = 1;
        DrawStrokes();
    }

    public void ResetItem()
    {
        SetCrossed(false);
        lifeImage_Dark.Alpha = 0;
    }
}
