/*
 * Draws the pointer's path in world space. OnCreate fills in a missing renderer or camera and
 * remembers the line's colours; Update then clears the line on press, adds points while the
 * pointer is held and starts the fade on release. Once GameManager.throwingEnded is set, Update
 * does nothing until the throw is reset.
 */
namespace Korvane.Game;

/// <summary>Traces the pointer as a line that fades when it is released, until the ball has been thrown.</summary>
public class DrawLine : Component
{
    private const float DefaultWidth = 0.3f;

    /// <summary>Seconds.</summary>
    private const float FadeTime = 1;

    public LineRenderer? m_LineRenderer;
    public Camera? m_Camera;
    public Color fadeColor;

    private List<Vector3> m_Points = [];
    private Color initialLineStartColor;
    private Color initialLineEndColor;
    private Tween? _lineColorTween;

    public virtual LineRenderer lineRenderer => m_LineRenderer!;

    public virtual Camera camera => m_Camera!;

    public virtual List<Vector3> points => m_Points;

    protected override void OnCreate()
    {
        if (m_LineRenderer is null)
        {
            GameLog.Warning("DrawLine: Line Renderer not assigned, Adding and Using default Line Renderer.");
            CreateDefaultLineRenderer();
        }

        if (m_Camera is null)
        {
            GameLog.Warning("DrawLine: Camera not assigned, Using Main Camera or Creating Camera if main not exists.");
            CreateDefaultCamera();
        }

        // Shares the renderer's list, so that points added or cleared here change the drawn line.
        // A renderer must exist by now, hence the defaults above.
        m_Points = lineRenderer.Points;
        (initialLineStartColor, initialLineEndColor) = (lineRenderer.StartColor, lineRenderer.EndColor);
    }

    protected override void Update()
    {
        if (GameManager.instance.throwingEnded)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            ResetLine();
        }

        if (Input.PointerHeld)
        {
            // The near plane gives the pointer a place in the world, and the line's own z then
            // keeps the points in one plane.
            Trace(camera.ScreenToWorld(Input.PointerPosition, camera.Near) with { Z = lineRenderer.Transform.Position.Z });
        }

        if (Input.PointerReleased)
        {
            _lineColorTween = Tweens.To(this, () => 0, Fade, 1, FadeTime);
        }
    }

    protected virtual void ResetLine()
    {
        points.Clear();
        // A fade still running from the last line would go on recolouring the new one.
        _lineColorTween?.Kill();
        Fade(0);
    }

    protected virtual void CreateDefaultLineRenderer() => m_LineRenderer = SceneObject.Add(
        new LineRenderer { Material = FieldArt.DrawnLineMaterial(), StartWidth = DefaultWidth, EndWidth = DefaultWidth });

    protected virtual void CreateDefaultCamera()
    {
        m_Camera = Camera.Main ?? SceneObject.Add(new Camera());
        m_Camera.IsOrthographic = true;
    }

    private void Trace(Vector3 point)
    {
        // A pointer held still gives the same point each frame; only new ones are added.
        if (!points.Contains(point))
        {
            points.Add(point);
        }
    }

    private void Fade(float fraction)
    {
        lineRenderer.StartColor = Color.Lerp(initialLineStartColor, fadeColor, fraction);
        lineRenderer.EndColor = Color.Lerp(initialLineEndColor, fadeColor, fraction);
    }
}
