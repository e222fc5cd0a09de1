/*
 * Stamps the touchdown image afresh at each show, from ten times its size down to normal.
 */
namespace Korvane.Game;

/// <summary>The touchdown splash.</summary>
public sealed class WinPanel : UIPanel
{
    public required Image touchDownImage;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        TouchDownImageAnimation();
    }

    public void TouchDownImageAnimation() => Splash.Stamp(touchDownImage);
}
