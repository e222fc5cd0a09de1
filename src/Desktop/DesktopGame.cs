using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The game in a window, on the real clock and a real profile.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>How often a minimised game looks whether it has been restored or told to end.</summary>
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(100);

    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _signals;
    private readonly AssetCheck _assets = new();
    private readonly GameWindow _window;
    private readonly DesktopDevice _device;
    private readonly App _app;
    private volatile bool _isToldToStop;

    public DesktopGame(Profile profile, GameWindow window, GameOptions options)
    {
        _signals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, Stop));
        _window = window;
        _device = new DesktopDevice(profile);
        _app = window.OpenWhile(() => KorvaneGame.Start(_device.Create(window), options));
        _window.SendInputTo(_app.Input);
    }

    /// <summary>Plays until the window is closed or the process is told to end, then pauses and quits.</summary>
    public void Run()
    {
        _assets.AwaitFiles();
        var pacer = new FramePacer();
        while (_app.IsPlaying && !_isToldToStop && !_window.IsClosing)
        {
            _window.Poll();
            _app.SetPaused(_window.IsMinimised);
            if (_app.IsPaused)
            {
                Thread.Sleep(Nap);
                continue;
            }

            _app.Step();
            _window.Present();
            _assets.CompileNextShader(_window.Display);
            pacer.WaitForNextFrame(_app.TargetFrameRate);
        }

        _app.Quit();
    }

    public void Dispose()
    {
        _device.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _isToldToStop = true;
    }
}
