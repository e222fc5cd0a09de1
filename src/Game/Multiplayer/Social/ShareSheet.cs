using Korvane.Game;

namespace MultiPlayer;

/// <summary>Shares a text the desktop's way: it goes to the clipboard, and a line on screen says so.</summary>
public sealed class ShareSheet : Notice
{
    public void Share(string text)
    {
        App.Current.Device.Shell.CopyToClipboard(text);
        Show();
    }
}
