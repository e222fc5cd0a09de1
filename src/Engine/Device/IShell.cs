namespace Korvane.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    /// <summary>Opens an http or https address in the browser; any other address is refused.</summary>
    void OpenLink(string url);

    void CopyToClipboard(string text);
}
