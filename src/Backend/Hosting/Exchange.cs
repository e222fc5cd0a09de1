/*
 * Extends HttpContext with the reading and replying that the route handlers share. ReadJson builds
 * on ReadBody, and ReplyText and ReplyJson end in Reply, which sets the headers before it writes
 * the body. A broken body or a missing token is thrown as a Refusal, which FailureReplies turns
 * into the answer.
 */
using System.Text;
using System.Text.Json;

namespace Korvane.Backend;

/// <summary>What every service does with a request and its reply.</summary>
internal static class Exchange
{
    private const string BearerPrefix = "Bearer ";

    /// <summary>The whole body; the server has already bounded its size.</summary>
    public static async Task<byte[]> ReadBody(this HttpContext context)
    {
        using var body = new MemoryStream();
        try
        {
            await context.Request.Body.CopyToAsync(body);
        }
        catch (IOException error) when (error is not BadHttpRequestException)
        {
            // BadHttpRequestException is itself an IOException; the filter lets it pass so that
            // the server's own status survives, such as 413 for an oversized body. Other read
            // errors become a 400 here, or FailureReplies would take them for the backend's own
            // failure.
            throw Refusal.BadRequest("The body broke off.");
        }

        return body.ToArray();
    }

    public static async Task<JsonElement> ReadJson(this HttpContext context) => Json.ParseObject(await context.ReadBody());

    public static string BearerToken(this HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        // The scheme's case does not matter: "bearer abc" gives "abc". A missing header reads as
        // empty text and is refused.
        return header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase)
            ? header[BearerPrefix.Length..].Trim()
            : throw Refusal.Unauthorized("A bearer token is needed.");
    }

    /// <summary>The address of one of the backend's paths, under the name by which this caller reached it.</summary>
    public static string AddressOf(this HttpContext context, string path) =>
        $"{context.Request.Scheme}://{context.Request.Host}{path}";

    public static Task Reply(this HttpContext context, string contentType, byte[] body)
    {
        context.Response.ContentType = contentType;
        context.Response.ContentLength = body.Length;
        context.Response.Headers.XContentTypeOptions = "nosniff";
        return context.Response.Body.WriteAsync(body).AsTask();
    }

    public static Task ReplyText(this HttpContext context, string text) =>
        context.Reply("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static Task ReplyJson(this HttpContext context, object reply) => context.Reply("application/json", Json.Write(reply));
}
