namespace Korvane.Backend;

/// <summary>One game to promote. An address that starts with a slash is served as one of the backend's own.</summary>
public sealed record PromoOffer
{
    public required string GameId { get; init; }

    /// <summary>The video; "/promo/media/NAME" is the file promo/NAME in the data folder.</summary>
    public required string Url { get; init; }

    public string GameName { get; init; } = "";
    public string AndroidBundleId { get; init; } = "";
    public string AppStoreId { get; init; } = "";
    public string Text { get; init; } = "";
    public string ButtonText { get; init; } = "";
    public string Creative { get; init; } = "";
    public int Format { get; init; }
    public string ImpressionUrl { get; init; } = "/promo/impression";
    public string ClickUrl { get; init; } = "/promo/click";
}
