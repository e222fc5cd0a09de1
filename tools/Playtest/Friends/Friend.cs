using MultiPlayer;
using MultiPlayer.UI;
using Server;

namespace Korvane.Playtest;

/// <summary>Works the multiplayer screens of one game through the pointer.</summary>
public sealed class Friend(GameDriver game)
{
    public const string Password = "correct horse";

    /// <summary>Seconds that a push takes at most to show in the other game.</summary>
    public const float PushDelay = 2;

    public GameDriver Game => game;
    public FbPopupController Popup => game.Ui.mainPanel.fbPopupController;
    public MultiplayerMatchEndPanel EndPanel => game.Ui.multiplayerMatchEndPanel;
    public SignInDialog Dialog => game.Screen<SignInDialog>();
    public List<FbFriendItem> Friends => Popup.SceneObject.GetAllInChildren<FbFriendItem>();
    public List<ActiveMatchItem> Matches => Popup.SceneObject.GetAllInChildren<ActiveMatchItem>();

    public void OpenPopup()
    {
        if (EndPanel.IsShown)
        {
            Button[] exits = [EndPanel.continueButton_Standard, EndPanel.continueButton_Lose, EndPanel.resultsButton];
            game.TapWhenReady(exits.First(exit => exit.IsLive));
        }

        game.RunToMenu();
        if (!Popup.IsShown)
        {
            game.TapWhenReady(game.Ui.mainPanel.multiplayerButton);
        }

        game.RunFor(0.5f);
    }

    public void SignIn(string name)
    {
        OpenPopup();
        game.TapWhenReady(Popup.connectToFacebookButton);
        Submit(name, Password);
        game.RunUntil(() => MultiPlayerManager.PlayerAccountCreated);
        game.RunFor(0.5f);
    }

    /// <summary>Types on in the sign-in dialog, from the field that has the focus.</summary>
    public void Submit(string name, string password)
    {
        var dialog = Dialog;
        game.RunUntil(() => dialog.IsOpen);
        if (dialog.nameField.HasFocus)
        {
            // With no frame in between, as a password manager types.
            game.App.Input.Type(name);
            game.App.Input.Press(Key.Tab);
        }

        game.Type(password);
        game.Press(Key.Enter);
        game.RunUntil(() => !dialog.IsSubmitted);
    }

    public void Challenge(string shownName)
    {
        OpenPopup();
        game.TapWhenReady(Popup.friendsTab);
        game.RunUntil(() => Friends.Exists(friend => friend.fbName.Value == shownName), PushDelay);
        game.TapWhenReady(Friends.First(friend => friend.fbName.Value == shownName).button);
        game.RunFor(0.5f);
    }

    /// <summary>Opens the first match in which it is this player's turn.</summary>
    public void TakeTurn()
    {
        OpenPopup();
        game.TapWhenReady(Popup.activeMatchesTab);
        game.RunUntil(() => Matches.Exists(match => match.GameData.IsMyTurn), PushDelay);
        game.RunFor(0.25f);
        game.TapWhenReady(Matches.First(match => match.GameData.IsMyTurn).myTurnButton);
    }

    /// <summary>Ends the current move without playing it: by the developer's touchdown key, or by three misses.</summary>
    public void FinishMove(bool touchdown)
    {
        while (!EndPanel.IsShown)
        {
            game.RunUntil(() => game.Ui.gamePlayPanel.IsShown);
            if (touchdown)
            {
                game.Press(Key.F);
            }
            else
            {
                game.Run(() => game.Manager.CatchFailed(FailReason.Missed));
            }

            var next = game.Ui.gameoverPanel.nextStepButton;
            game.RunUntil(() => EndPanel.IsShown || game.CanTap(next));
            if (!EndPanel.IsShown)
            {
                game.Tap(next);
            }
        }
    }
}
