/*
 * Defines what OvraCrossPromo.Init posts and the entries of the list it gets back.
 */
using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>Asks for the current offers.</summary>
internal sealed class GetCrossPromotionRequest(string? advertisingId) : BaseRequest(advertisingId)
{
    /// <summary>
    /// Fixes where the version stands among the properties in the JSON.
    /// </summary>
    [JsonPropertyOrder(VersionPosition)]
    public string Version => "v1";
}

/// <summary>One offer: another game of the publisher, with its video.</summary>
public sealed record GetCrossPromotionResponse
{
    /// <summary>
    /// The texts may be missing, so readers substitute an empty string or check first.
    /// </summary>
    public string? AndroidBundleId { get; init; }
    public string? AppStoreId { get; init; }
    public string? ButtonText { get; init; }
    public int Format { get; init; }
    public string? Text { get; init; }
    /// <summary>
    /// The video's address; its extension is reused for the cached file.
    /// </summary>
    public string? Url { get; init; }
    public string? ImpressionUrl { get; init; }
    public string? ClickUrl { get; init; }
    public string? GameId { get; init; }
    public string? GameName { get; init; }
    public string? Creative { get; init; }
}
