using System.Text.RegularExpressions;

namespace Korvane.Sdk;

/// <summary>A paragraph with one link, written as <c>&lt;link="target"&gt;words&lt;/link&gt;</c>.</summary>
/// <remarks>
/// The link is shown as a button large enough for a finger; a received text without a link keeps the screen's own.
/// </remarks>
public sealed partial class LinkedText
{
    private const float LinkGap = 24;

    public required Text Body { get; init; }

    /// <summary>Stands at the foot of the rectangle that the body fills.</summary>
    public required Button Link { get; init; }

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
        Link.SceneObject.GetInChildren<Text>()!.Value = WithoutTags(link.Groups["words"].Value);
        Target = link.Groups["target"].Value;
        ShowLink(true);
    }

    public void ShowLink(bool isShown)
    {
        Link.SetActive(isShown);
        Body.Rect.Stretch(bottom: isShown ? Link.Rect.Size.Y + LinkGap : 0);
    }

    private static string WithoutTags(string markup) => AnyTag().Replace(markup, "").Trim();

    [GeneratedRegex("""<link="?(?<target>[^">]*)"?>(?<words>.*?)</link>""", RegexOptions.Singleline)]
    private static partial Regex LinkTag();

    [GeneratedRegex("</?[a-z]+(=[^<>]*)?>")]
    private static partial Regex AnyTag();
}
