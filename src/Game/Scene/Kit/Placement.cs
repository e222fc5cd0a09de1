namespace Korvane.Game;

/// <summary>Places a widget that already has its size.</summary>
/// <remarks>
/// Towards an edge that the method names, the distance is the gap between that edge of the parent and of the widget; otherwise
/// it runs from centre to centre, right and up. The pivot stays in the middle.
/// </remarks>
public static class Placement
{
    extension<T>(T widget)
        where T : ISceneMember
    {
        public T At(float x, float y) => widget.Pin(0, 0, x, y);

        public T Top(float x, float gap) => widget.Pin(0, 1, x, -gap);

        public T Bottom(float x, float gap) => widget.Pin(0, -1, x, gap);

        public T Left(float gap, float y = 0) => widget.Pin(-1, 0, gap, y);

        public T Right(float gap, float y = 0) => widget.Pin(1, 0, -gap, y);

        public T TopLeft(float x, float y) => widget.Pin(-1, 1, x, -y);

        public T TopRight(float x, float y) => widget.Pin(1, 1, -x, -y);

        public T BottomLeft(float x, float y) => widget.Pin(-1, -1, x, y);

        public T BottomRight(float x, float y) => widget.Pin(1, -1, -x, y);

        /// <summary>Fills the parent, less the same margin all round.</summary>
        public T Inset(float margin = 0) => widget.Inset(margin, margin, margin, margin);

        public T Inset(float left, float top, float right, float bottom)
        {
            RectOf(widget).Stretch(left, top, right, bottom);
            return widget;
        }

        /// <summary>Turns the widget anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            RectOf(widget).LocalRotation = Rotations.Euler(0, 0, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        private T Pin(int side, int end, float x, float y)
        {
            var rect = RectOf(widget);
            var edge = new Vector2(side, end) / 2;
            rect.Place(new Vector2(0.5f) + edge, new Vector2(x, y) - edge * rect.Size, rect.Size);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static RectTransform RectOf(ISceneMember widget) => (RectTransform)widget.SceneObject.Transform;
}
