/*
 * Takes one player through the friends popup, from signing in to claiming a reward, while rivals
 * with games of their own join and play against her. The steps build on one another: later pages
 * list the matches that earlier steps won, lost or left open. The local functions share her game,
 * and an outage is switched on just around the calls that are meant to fail.
 */
namespace Korvane.Playtest;

/// <summary>Signing in, the popup's pages with every state of a match, and the screen after a move.</summary>
public sealed class FriendsChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        using var club = new Clubhouse();
        var setup = club.SetupFor("COMETS");
        var ada = new Friend(tour.Game(setup));
        var game = ada.Game;

        ada.OpenPopup();
        Show("connect");
        game.TapWhenReady(ada.Popup.connectToFacebookButton);
        Show("sign-in");
        SetOutage(true);
        ada.Submit("Ada Quill", Friend.Password);
        Show("sign-in-refused");
        SetOutage(false);
        ada.Submit("Ada Quill", Friend.Password);
        game.TapWhenReady(ada.Popup.friendsPopup.inviteFriendsButton);
        Show("alone");
        game.Tap(ada.Popup.activeMatchesTab);
        Show("no-matches", after: 3);

        var ben = club.Join("Ben Okoro", "THUNDERCAT");
        var cleo = club.Join("Cleo de la Marchetière", "ЗУБРЫ");
        club.Join("Dev Patel", "");
        game.Tap(ada.Popup.friendsTab);
        Show("list", after: Friend.PushDelay);

        PlayWholeMatch(ben, adaWins: true);
        Show("end-won");
        PlayWholeMatch(cleo, adaWins: false);
        Show("end-lost");
        ada.Challenge("Ben O.");
        ada.FinishMove(touchdown: true);
        Show("end-waiting");
        // The match before this one is still waiting for the rival's move, so a second challenge
        // to the same rival brings up the limit.
        ada.Challenge("Ben O.");
        Show("limit");
        game.TapWhenReady(ada.Popup.alertDialogPopup.okButton);
        ada.Challenge("Cleo de la M.");
        SetOutage(true);
        ada.FinishMove(touchdown: true);
        Show("end-not-sent");
        SetOutage(false);

        ada.OpenPopup();
        Show("matches");
        game.TapWhenReady(ada.Matches.First(match => match.GameData.HasUnclaimedReward).claimRewardButton);
        tour.Wait(6);
        game.Drag(new Vector2(540, 500), new Vector2(540, 1400));
        Show("matches-finished");

        void SetOutage(bool down) => ((InstantNetwork)game.Network!).IsDown = down;

        void Show(string name, float after = 1.2f)
        {
            // Lifts the pointer so no press shows, and makes her app current again because a
            // rival's game may have run last.
            game.Point(Vector2.Zero, down: false);
            game.RunFor(after);
            game.App.MakeCurrent();
            tour.Picture(name);
        }

        // Each side has three turns, and the loser scores only in turn 0, so the result is 3
        // touchdowns to 1 either way. The challenge itself opens the rival's first turn, hence
        // TakeTurn only from the second.
        void PlayWholeMatch(Friend rival, bool adaWins)
        {
            rival.Challenge("Ada Q.");
            for (int turn = 0; turn < 3; turn++)
            {
                if (turn > 0)
                {
                    rival.TakeTurn();
                }

                rival.FinishMove(touchdown: !adaWins || turn == 0);
                ada.TakeTurn();
                ada.FinishMove(touchdown: adaWins || turn == 0);
            }
        }
    }
}
