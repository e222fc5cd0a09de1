using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;

namespace Korvane.Desktop;

/// <summary>Decodes video with ffmpeg, where that is on the path.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    public IVideoStream Open(string path, int width, int height, int framesPerSecond)
    {
        string size = $"{width}:{height}";
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error",

            // The file was downloaded: it must be a plain video, not a playlist that points at other files or addresses.
            "-protocol_whitelist", "file", "-format_whitelist", "mov,matroska,avi,ogg",
            "-stream_loop", "-1", "-i", "file:" + path, "-an",
            "-vf", $"fps={framesPerSecond},scale={size}:force_original_aspect_ratio=decrease,format=rgba,pad={size}:-1:-1",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        return new Decoding(start, width * height * 4);
    }

    /// <summary>One running decoder and the few frames that it is ahead.</summary>
    private sealed class Decoding : IVideoStream
    {
        private const int FramesAhead = 3;

        private readonly Channel<byte[]> _frames = Channel.CreateBounded<byte[]>(FramesAhead);
        private readonly CancellationTokenSource _stop = new();
        private volatile string? _error;

        public Decoding(ProcessStartInfo start, int frameSize) => _ = Task.Run(() => Decode(start, frameSize));

        public string? Error => _error;

        public byte[]? TakeFrame() => _frames.Reader.TryRead(out var frame) ? frame : null;

        public void Dispose() => _stop.Cancel();

        private async Task Decode(ProcessStartInfo start, int frameSize)
        {
            try
            {
                using var process = Process.Start(start)!;
                using var killOnStop = _stop.Token.Register(process.Kill);
                string complaint = "The video has no pictures";
                process.ErrorDataReceived += (_, line) => complaint = line.Data ?? complaint;
                process.BeginErrorReadLine();
                await ReadFrames(process.StandardOutput.BaseStream, frameSize);
                await process.WaitForExitAsync();
                _error = complaint;
            }
            catch (Win32Exception exception)
            {
                _error = exception.Message;
            }
        }

        private async Task ReadFrames(Stream output, int frameSize)
        {
            // Besides those that wait, one picture is on show and one is being filled.
            byte[][] ring = [.. Enumerable.Range(0, FramesAhead + 2).Select(_ => new byte[frameSize])];
            try
            {
                for (int i = 0; ; i = (i + 1) % ring.Length)
                {
                    await output.ReadExactlyAsync(ring[i]);
                    await _frames.Writer.WriteAsync(ring[i], _stop.Token);
                }
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException)
            {
                // The decoder has ended or was stopped; its last complaint says why.
            }
        }
    }
}
