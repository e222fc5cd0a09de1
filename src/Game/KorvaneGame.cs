/*
 * Creates the App for a device, with GameScene.Build to make its scene.
 */
namespace Korvane.Game;

/// <summary>Starts the game on a device.</summary>
public static class KorvaneGame
{
    public const string ProductName = "Korvane Zelmora";
    public const string Identifier = "com.korvane.zelmora";
    public const string Version = "1.0.0";

    public static App Start(Device device, GameOptions options) => new(
        device,
        beforeFirstScene: () =>
        {
            // Set first, so that StartSdk and the scene find the options in GameOptions.Current.
            GameOptions.Current = options;
            ServicesScene.StartSdk();
        },
        GameScene.Build);
}
