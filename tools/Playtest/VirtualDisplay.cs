using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>An X server without a screen, for machines that have no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Seconds that the server outlives its last client, so that none is ever left behind.</summary>
    private const int Linger = 10;

    private readonly Process _server;

    public VirtualDisplay()
    {
        try
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 1280x1120x24 -nolisten tcp -terminate {Linger}")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new StartException("There is no display, and Xvfb (the package xvfb) is not installed to stand in for one.");
        }

        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new StartException("There is no display, and Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display of its own for the rest of its life, unless it has one.</summary>
    public static void StartIfNeeded()
    {
        if (!GameWindow.HasDisplay)
        {
            var display = new VirtualDisplay();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();

            // Native libraries do not see what the runtime's own environment class sets.
            _ = setenv("DISPLAY", display.Name, overwrite: true);
        }
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, bool overwrite);
}
