namespace Korvane.Desktop;

/// <summary>A drawing at one size: painted on a worker thread, and uploaded when it is first needed.</summary>
internal sealed class Raster : GpuResource
{
    private readonly OpenGl _gl;
    private readonly Drawing _drawing;
    private readonly Task<Pixels> _painting;
    private GpuTexture? _texture;
    private bool _isTaken;

    public Raster(OpenGl gl, Drawing drawing, PixelSize size)
    {
        (_gl, _drawing, Size) = (gl, drawing, size);
        Bytes = size.Width * size.Height * 4L;
        _painting = Task.Run(() => drawing.Rasterise(size));
        drawing.Rasters.Add(this);
    }

    public PixelSize Size { get; }
    public bool IsReady => _painting.IsCompleted;

    /// <summary>Waits for the painting if it must. Art that cannot be drawn is reported once and shows nothing.</summary>
    public GpuTexture? Texture
    {
        get
        {
            if (!_isTaken)
            {
                _isTaken = true;
                Upload();
            }

            return _texture;
        }
    }

    public override void Dispose()
    {
        _drawing.Rasters.Remove(this);
        _texture?.Dispose();
        if (!_isTaken)
        {
            _painting.ContinueWith(painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    private unsafe void Upload()
    {
        try
        {
            using var pixels = _painting.GetAwaiter().GetResult();
            _texture = new GpuTexture(_gl, Size, pixels.Data) { IsOpaque = pixels.IsOpaque };
        }
        catch (AssetException exception)
        {
            App.Current.ReportFault(exception);
        }
    }
}
