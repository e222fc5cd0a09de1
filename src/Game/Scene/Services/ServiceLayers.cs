namespace Korvane.Game;

/// <summary>The orders of the services' canvases, which all lie above the game's screens.</summary>
public static class ServiceLayers
{
    public const int BannerStrip = 900;
    public const int Banner = 901;
    public const int DebugConsole = 910;
    public const int CrossPromotion = 920;
    public const int Consent = 930;
    public const int Poster = 940;
}
