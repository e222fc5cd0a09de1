/*
 * Passes web links to the system's browser and text to the window's clipboard; a link that is
 * refused or finds no browser only leaves a warning in the log.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>The default browser and the clipboard.</summary>
internal sealed class DesktopShell(GameWindow window) : IShell
{
    public void OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            GameLog.Warning($"Refused to open a link that is not http or https: {url}");
            return;
        }

        try
        {
            // Without the shell, the address would be taken for the file name of a program.
            // Disposing frees the process handle and leaves the browser running.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            GameLog.Warning($"There is no browser to open {link.AbsoluteUri}");
        }
    }

    public void CopyToClipboard(string text) => window.SetClipboard(text);
}
