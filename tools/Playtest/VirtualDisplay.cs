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

    private const int Terminate = 15;

    private readonly Process _server;

    public VirtualDisplay()
    {
        try
        {
            string options = $"-displayfd 1 -screen 0 1280x1120x24 -nolisten tcp -terminate {Linger}";
            _server = Process.Start(new ProcessStartInfo("Xvfb", options)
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
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new StartException("Xvfb did not start."));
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
        // Asked rather than killed, so that it takes its socket and shared memory with it.
        _ = _server.HasExited ? 0 : kill(_server.Id, Terminate);
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, bool overwrite);
}
