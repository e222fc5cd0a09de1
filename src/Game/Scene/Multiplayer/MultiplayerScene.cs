/*
 * Creates the multiplayer services on one scene object and the screens around them. One
 * SocialNetwork goes to both the FacebookManager and the MultiPlayerManager, so it has to be built
 * before them, and it shares its PushMessaging with the latter.
 */
using MultiPlayer;
using MultiPlayer.UI;
using Server;

namespace Korvane.Game;

/// <summary>Builds the play between friends: its managers, its popup and the screen after a move.</summary>
public sealed record MultiplayerScene(FbPopupController Popup, MultiplayerMatchEndPanel MatchEnd)
{
    public static bool WantsPush() =>
        FirebaseController.MultiplayerActive || MultiPlayerManager.LoginStatus == LoginStatus.LoggedIn;

    public static MultiplayerScene Build(ScreenLayers layers, PushMessaging push)
    {
        // Built before the sign-in dialog and the share notice in the same layer, so that those
        // two lie over it.
        var popup = FriendsBuilder.Build(layers.Popups);
        var services = new SceneObject("Multiplayer");
        var network = services.Add(new SocialNetwork { dialog = SignInBuilder.Build(layers.Popups), pushMessaging = push });
        services.Add(new FacebookManager { socialNetwork = network });
        var notice = layers.Popups.NoticeLine("Share sheet", "tick", "Invite link copied to the clipboard");
        var shareSheet = notice.Rect.Add(new ShareSheet { notice = notice });
        services.Add(new MultiPlayerManager { socialNetwork = network, pushMessaging = push, shareSheet = shareSheet });
        return new MultiplayerScene(popup, MoveResultBuilder.Build(layers.Screens));
    }
}
