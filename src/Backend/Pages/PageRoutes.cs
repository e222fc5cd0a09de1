/*
 * Serves six HTML pages, each put together per request from one shared frame, the icon and the
 * page's own content.
 */
using System.Net;
using System.Text;

namespace Korvane.Backend;

/// <summary>The page behind each link that the game opens.</summary>
internal static class PageRoutes
{
    public static void Map(WebApplication web)
    {
        Map(web, "/privacy", "privacy.html");
        Map(web, "/consent", "consent.html");
        Map(web, "/terms", "terms.html");
        Map(web, "/request", "request.html");
        Map(web, "/invite", "invite.html");
        Map(web, "/store/apps/details", "store.html");
    }

    private static void Map(WebApplication web, string path, string file) => web.MapGet(path, context =>
    {
        // The address goes in last, so a placeholder for it inside the content file is filled too.
        // It is HTML-encoded because it lands in markup.
        var page = Embedded.Text("frame.html")
            .Replace("{icon}", "data:image/svg+xml," + Uri.EscapeDataString(Embedded.Text("icon.svg")))
            .Replace("{content}", Embedded.Text(file))
            .Replace("{address}", WebUtility.HtmlEncode(context.AddressOf("")));
        return context.Reply("text/html; charset=utf-8", Encoding.UTF8.GetBytes(page));
    });
}
