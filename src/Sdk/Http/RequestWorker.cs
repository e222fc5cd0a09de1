/*
 * Carries a single request from body to callback. SendRaw and SendForm only wrap the body and hand
 * it to Send, an iterator that does nothing until the routine runner steps through it. After the
 * wait, ReadReply turns the finished request into either a reply or an error, and that decides
 * which of the two callbacks is called.
 */
using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;
using Verb = System.Net.Http.HttpMethod;

namespace Korvane.Sdk;

/// <summary>One request on its way: sends the body, waits, and decrypts the reply.</summary>
internal sealed class RequestWorker<TReply>(
    HttpMethod method, string url, TimeSpan timeout, Action<TReply?>? onSuccess, Action<RequestError>? onError)
{
    /// <summary>
    /// Appears only in log lines, where it ties a reply to its request when several overlap.
    /// </summary>
    private readonly string _id = Guid.NewGuid().ToString();

    /// <summary>
    /// Read when the request is built, because SdkPlatform.Current throws until the game has handed
    /// over its services.
    /// </summary>
    private static string Agent =>
        $"{DeviceDataUtil.BundleId} {DeviceDataUtil.AppVersion} {SdkPlatform.Current.Facts.PlatformName} {DeviceDataUtil.GameId}";

    public IEnumerable<Wait> SendRaw(string body, Headers? headers) =>
        Send(method == HttpMethod.Get ? Verb.Get : Verb.Post, Bytes(body, "text/plain"), headers);

    /// <summary>
    /// Posts whatever method the worker was given, as the body is a multipart part.
    /// </summary>
    public IEnumerable<Wait> SendForm(string body, Headers? headers)
    {
        var field = Bytes(body, "application/octet-stream");
        // The inner quotes are deliberate: .NET quotes a plain token only if the value already has
        // quotes, so without them the header would say name=data.
        field.Headers.ContentDisposition = new("form-data") { Name = "\"data\"", FileName = "\"data.dat\"" };
        return Send(Verb.Post, new MultipartFormDataContent { field }, headers);
    }

    private static ByteArrayContent Bytes(string body, string contentType) =>
        new(Encoding.UTF8.GetBytes(body)) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };

    /// <summary>
    /// The tag becomes SendRaw or SendForm, whichever called, so the log shows how the body went
    /// out.
    /// </summary>
    private IEnumerable<Wait> Send(Verb verb, HttpContent content, Headers? headers, [CallerMemberName] string tag = "")
    {
        Log.Debug($"Making {method} request to {url}. Id: {_id} Timeout: {timeout.TotalSeconds}", tag);
        var request = new WebRequest(verb, url) { Content = content, Timeout = timeout, Headers = { ["X-Ovra-Agent"] = Agent } };
        // The caller's headers are set after the agent, so an entry of the same name replaces it.
        foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            request.Headers[name] = value;
        }

        float startTime = Time.Now;
        yield return request.Send();

        string elapsed = StringUtils.Invariant(Time.Now - startTime);
        int size = request.Bytes.Length;
        Log.Debug($"Request returned ({_id}) in {elapsed}s with response code {request.StatusCode}", tag);
        Log.Debug(size > 0 ? $"Received data size: {size}" : $"Request {_id} did not receive any data!", tag);
        if (ReadReply(request, tag, out var reply) is { } error)
        {
            onError?.Invoke(error);
        }
        else
        {
            onSuccess?.Invoke(reply);
        }
    }

    /// <returns>What went wrong, if anything.</returns>
    private RequestError? ReadReply(WebRequest request, string tag, out TReply? reply)
    {
        reply = default;
        // Only 200 counts as success here. A 204, which Download would accept, ends in onError.
        if (request is not { Error: null, StatusCode: 200 })
        {
            // A body sent with the failure takes precedence over the transport's own error text.
            string message = request.Bytes.Length > 0 ? request.Text : request.Error ?? "";
            Log.Warn($"Invoking request error callback for {_id}. Message: {message}", tag);
            return Failure(SDKError.RequestError, message);
        }

        try
        {
            string plain = Crpyto.Decrypt(request.Text);
            Log.Debug("Decrypted request contents: " + plain, tag);
            if (plain.Length == 0)
            {
                return Failure(SDKError.DecryptionError);
            }

            reply = SdkJson.Read<TReply>(plain);
            return null;
        }
        catch (Exception exception)
        {
            // Covers both decrypting and parsing, so a malformed reply still reaches onError
            // instead of breaking off the routine.
            Log.Exception(exception);
            return Failure(SDKError.Exception);
        }

        // The status code goes along with each kind of failure, so a reply that cannot be
        // decrypted is reported with code 200.
        RequestError Failure(SDKError kind, string message = "") => new(kind, new HttpError(request.StatusCode, message));
    }
}
