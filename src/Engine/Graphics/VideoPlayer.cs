/*
 * Pulls frames from a video stream into one lasting texture, at most one in each Update. Prepare
 * opens the stream and must come before Play, since it stops whatever ran before. The first frame
 * is shown as soon as it arrives, played or not; later ones wait for Play.
 */
namespace Korvane.Engine;

/// <summary>Plays a local video file in a loop, without sound, into a texture.</summary>
public sealed class VideoPlayer(int width, int height) : Component
{
    private const string FileScheme = "file://";
    private const int FramesPerSecond = 24;

    private IVideoStream? _stream;
    private bool _isPlaying;
    private float _untilNextFrame;

    public event Action? Started;

    public event Action<string>? ErrorReceived;

    /// <summary>"file://" and a path; nothing else is played.</summary>
    public string Url { get; set; } = "";

    public Texture2D Texture { get; } = new(width, height);

    /// <summary>The first picture is in the texture.</summary>
    public bool IsPrepared { get; private set; }

    public void Prepare()
    {
        Stop();
        string path = Url.StartsWith(FileScheme, StringComparison.Ordinal) ? Url[FileScheme.Length..] : "";
        _stream = App.Current.Device.Video.Open(path, width, height, FramesPerSecond);
    }

    public void Play()
    {
        (_isPlaying, _untilNextFrame) = (true, 0);
        Started?.Invoke();
    }

    public void Stop()
    {
        _stream?.Dispose();
        (_stream, _isPlaying, IsPrepared) = (null, false, false);
    }

    protected override void Update()
    {
        if (_stream?.Error is { } error)
        {
            // Stopping comes first so that a handler may call Prepare at once; its new stream
            // would otherwise be closed here.
            Stop();
            ErrorReceived?.Invoke(error);
        }
        else if (!IsPrepared)
        {
            IsPrepared = ShowNextFrame();
        }
        else if (_isPlaying && (_untilNextFrame -= Time.UnscaledDelta) <= 0 && ShowNextFrame())
        {
            // Lateness carries over, but less than a frame of it: 0.01 s late gives a wait of
            // 0.032 s, while 0.1 s late gives 0, so a stall is not made up by a burst.
            _untilNextFrame = MathF.Max(0, _untilNextFrame + 1f / FramesPerSecond);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnQuit() => Stop();

    private bool ShowNextFrame()
    {
        if (_stream?.TakeFrame() is not { } pixels)
        {
            return false;
        }

        Texture.SetPixels(pixels);
        return true;
    }
}
