using System.Text.RegularExpressions;

namespace Korvane.Sdk;

/// <summary>
/// A paragraph with one link, written as <c>&lt;link="target"&gt;words&lt;/link&gt;</c>. The link is shown on a label of its own,
/// large enough for a finger; a received text without a link keeps the screen's own.
/// </summary>
public sealed partial class LinkedText
{
    public required Text Body { get; init; }
    public required Text Link { get; init; }

    /// <summary>The screen's own wording.</summary>
    public required string OwnMarkup { get; init; }

    public string Markup { get; private set; } = "";
    public string Target { get; private set; } = "";

    public void Show(string? received)
    {
        Markup = StringUtils.GetValueOrOriginal(received, OwnMarkup);
        var link = LinkTag().Match(Markup);
        bool endsWithLink = link.Success && Markup.AsSpan(link.Index + link.Length).IsWhiteSpace();
        Body.Value = WithoutTags(endsWithLink ? Markup[..link.Index] : Markup);
        link = link.Success ? link : LinkTag().Match(OwnMarkup);
        Link.Value = WithoutTags(link.Groups["words"].Value);
        Target = link.Groups["target"].Value;
    }

    private static string WithoutTags(string markup) => AnyTag().Replace(markup, "").Trim();

    [GeneratedRegex("""<link="?(?<target>[^">]*)"?>(?<words>.*?)</link>""", RegexOptions.Singleline)]
    private static partial Regex LinkTag();

    [GeneratedRegex("</?[a-z]+(=[^<>]*)?>")]
    private static partial Regex AnyTag();
}
