/*
 * Turns typed calls into HTTP exchanges. Get and Post both go through MakeRequest, which writes
 * the body of a POST, looks up the URL and then takes one of two routes: a hand-off to the device
 * bridge, or a RequestWorker routine that sends, waits and reads the reply. Failures found before
 * sending reach onError before the call returns; the worker's outcome comes later.
 */
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Korvane.Sdk;

/// <summary>The two methods that the SDK sends with.</summary>
internal enum HttpMethod
{
    Get,
    Post,
}

/// <summary>The SDK's only way to the publisher's services. Every request ends in one callback; nothing is retried.</summary>
public sealed partial class RequestRunner : LastingSingleton<RequestRunner>
{
    private const int AnalyticsAsForm = 1;

    /// <summary>1 sends analytics as a form, anything else as a raw body.</summary>
    public int RequestMethod { get; set; }

    public void Get<TReply>(RequestType type, Action<TReply?>? onSuccess, Action<RequestError>? onError) =>
        MakeRequest<object?, TReply>(type, HttpMethod.Get, null, inBackground: false, onSuccess, onError, headers: null);

    /// <summary>In the background, success is reported at once and without a reply, and the headers are left out.</summary>
    public void Post<TRequest, TReply>(
        RequestType type,
        TRequest request,
        bool inBackground,
        Action<TReply?>? onSuccess,
        Action<RequestError>? onError,
        Headers? headers = null) => MakeRequest(type, HttpMethod.Post, request, inBackground, onSuccess, onError, headers);

    private void MakeRequest<TRequest, TReply>(
        RequestType type,
        HttpMethod method,
        TRequest data,
        bool inBackground,
        Action<TReply?>? onSuccess,
        Action<RequestError>? onError,
        Headers? headers)
    {
        var settings = Settings.Instance;
        Log.Debug($"Preparing for request {type}. Debug Mode: {settings.DebugMode} Dev Mode: {settings.DevelopmentMode} "
            + $"Background: {inBackground}");
        string body = "";
        // A GET skips WriteBody and goes on with an empty body. For a POST, a non-null result is
        // the failure, and nothing is sent.
        if (method == HttpMethod.Post && WriteBody(data, out body) is { } failure)
        {
            onError?.Invoke(new RequestError(failure));
            return;
        }

        string url = HttpPaths.GetURL(type);
        if (url.Length == 0)
        {
            Log.Error("Empty URL. Something is seriously wrong!");
            onError?.Invoke(new RequestError(SDKError.InvalidRequestURL));
        }
        else if (inBackground)
        {
            // The bridge reports nothing back, so success here means handed over, not delivered.
            DeviceUtils.StartOvraService(url, body);
            onSuccess?.Invoke(default);
        }
        else
        {
            // Both conditions must hold: with RequestMethod at 1, other request types still go
            // raw.
            bool asForm = type == RequestType.Analytics && RequestMethod == AnalyticsAsForm;
            var worker = new RequestWorker<TReply>(method, url, HttpPaths.GetTimeout(type), onSuccess, onError);
            StartRoutine(asForm ? worker.SendForm(body, headers) : worker.SendRaw(body, headers));
        }
    }

    /// <returns>What went wrong, if anything.</returns>
    private static SDKError? WriteBody<TRequest>(TRequest data, out string body)
    {
        const string Tag = nameof(MakeRequest);
        string json = body = "";
        // A lambda cannot capture an out parameter, so the result travels through json. If Write
        // throws, Guard logs it and body stays empty.
        if (!Log.Guard(() => json = SdkJson.Write(data)))
        {
            Log.Error("JSON Serialization failed.", Tag);
            return SDKError.JSONSerializationError;
        }

        Log.Debug($"Serialized data. Length: {json.Length}", Tag);
        Log.Debug(json, Tag);
        if (json.Length == 0)
        {
            Log.Error("Empty JSON Data. Something is wrong!", Tag);
            return SDKError.JSONNoDataError;
        }

        // Either flag alone is enough to send the JSON as it is, without encryption.
        if (Settings.Instance.DebugMode || Settings.Instance.DevelopmentMode)
        {
            body = json;
            return null;
        }

        body = Crpyto.Encrypt(json);
        // An empty result counts as a failure, so MakeRequest stops before it looks up the URL.
        if (body.Length == 0)
        {
            Log.Error("Empty encrypted data. Something is wrong!", Tag);
            return SDKError.EncryptionError;
        }

        Log.Debug(body, Tag);
        return null;
    }
}
