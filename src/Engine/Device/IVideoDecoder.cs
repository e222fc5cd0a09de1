namespace Korvane.Engine;

/// <summary>Turns a local video file into pictures, beside the game.</summary>
public interface IVideoDecoder
{
    /// <summary>Returns at once. Whatever goes wrong shows in the stream's error.</summary>
    IVideoStream Open(string path, int width, int height, int framesPerSecond);
}

/// <summary>The pictures of one video, looped for as long as they are asked for.</summary>
public interface IVideoStream : IDisposable
{
    string? Error { get; }

    /// <summary>The next picture as RGBA bytes, top row first, if it is ready. It stays intact until the next is taken.</summary>
    byte[]? TakeFrame();
}
