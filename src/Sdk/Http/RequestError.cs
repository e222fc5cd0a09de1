namespace Korvane.Sdk;

/// <summary>What went wrong with a request on the SDK's own side.</summary>
public enum SDKError
{
    EncryptionError,
    DecryptionError,
    InvalidRequestURL,
    JSONSerializationError,
    JSONNoDataError,
    Exception,
    RequestError,
}

/// <summary>What came back instead of a reply; the status is 0 when nothing did.</summary>
public sealed record HttpError(int StatusCode, string Message);

/// <summary>Why a request failed. There is no <paramref name="Error"/> when it never left.</summary>
public sealed record RequestError(SDKError SDKError = SDKError.EncryptionError, HttpError? Error = null);
