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
        var popup = FriendsBuilder.Build(layers.Popups);
        var services = new SceneObject("Multiplayer");
        var network = services.Add(new SocialNetwork { dialog = SignInBuilder.Build(layers.Popups), pushMessaging = push });
        services.Add(new FacebookManager { socialNetwork = network });
        var shareSheet = CopiedNotice(layers.Popups);
        services.Add(new MultiPlayerManager { socialNetwork = network, pushMessaging = push, shareSheet = shareSheet });
        return new MultiplayerScene(popup, MoveResultBuilder.Build(layers.Screens));
    }

    private static ShareSheet CopiedNotice(RectTransform layer)
    {
        var notice = layer.Group("Share sheet");
        var pill = notice.Pill(800, 110).Bottom(0, 596);
        pill.Icon("tick", 72).Left(32);
        pill.Body("Invite link copied to the clipboard", 40, 660).At(36, 0).Tinted(Palette.Paper);
        return notice.Rect.Add(new ShareSheet { notice = notice });
    }
}
