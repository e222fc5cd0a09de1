using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>What analytics keep about the user from one run to the next.</summary>
internal sealed class UserData
{
    public required string UserId { get; init; }

    /// <summary>Unix milliseconds.</summary>
    public long FirstTouchTimestamp { get; init; }

    public int AmountSession { get; set; }

    [JsonPropertyName("advertising_id")]
    public string? AdvertisingIdentifier { get; set; }

    [JsonPropertyName("geo")]
    public GeoLocation Location
    {
        get;
        set => field = value ?? new GeoLocation();
    } = new();
}

/// <summary>A place, as it is saved and sent with events.</summary>
internal sealed record GeoLocation(string? Continent = null, string? Country = null, string? Region = null, string? City = null);

/// <summary>The reply of the geolocation service.</summary>
internal sealed record GetLocationResponse(string? Continent, string? Region, string? City, string? Country);
