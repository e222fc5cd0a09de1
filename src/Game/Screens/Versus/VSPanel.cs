/*
 * Plays the versus screen from start to end on each showing. OnShowPanel reads the names, logos
 * and powers, resets the pieces and starts a chain of timed routines. The first brings everything
 * in, waits for the powers to be counted up and starts the second, which sends the pieces out and
 * raises OnVSPanelAnimationsEnded, the cue for the gameplay panel.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>Introduces a match: the teams fly in over a picture of the bracket, count up their powers and fly out.</summary>
public sealed partial class VSPanel : UIPanel
{
    private const float PowerPerSecond = 50;

    public required RawImage backgroundImage;
    public required Image playerTeamIcon;
    public required Image playerTeamIconShadow;
    public required Text playerTeamName;
    public required Text playerPowerText;
    public required Image opponentTeamIcon;
    public required Image opponentTeamIconShadow;
    public required Text opponentTeamName;
    public required Text opponentPowerText;
    public required Curve increaseValueAnimCurve;

    private string _playerTeamName = "";
    private string _opponentTeamName = "";
    private Sprite? _playerLogo;
    private Sprite? _opponentLogo;
    private int _playerTeamPower;
    private int _opponentTeamPower;

    public event Action? OnVSPanelAnimationsEnded;

    public void SetBgSs(Texture2D texture) => backgroundImage.Texture = texture;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        ReadContent();
        InitializeOpeningPositionsAndScales();
        StartRoutine(ShowPanelAnimationsInSequence());
    }

    private void ReadContent()
    {
        var opponent = gameManager.currentOpponent.team;
        (_opponentTeamName, _opponentLogo) = (opponent.teamName, opponent.teamLogo);
        (_playerTeamName, _playerLogo) = (GameManager.ShownPlayerName, gameManager.PlayerLogo);
        _playerTeamPower = gameManager.aiController.teamPlayersController.TotalTeamPower;
        // Outside multiplayer the opponent's power is the player's plus a random difference. A
        // power of 5 with a draw of -20 would give -15, and Math.Clamp in ShowPowers throws on a
        // negative upper bound, hence the floor of 0.
        _opponentTeamPower = Math.Max(0, gameManager.multiplayerMatch
            ? gameManager.multiplayerGameData!.opponentData.TeamData!.TeamPower
            : _playerTeamPower
                + Rng.Range(-FirebaseController.OpponentPowerDifferenceDown, FirebaseController.OpponentPowerDifferenceUp));
    }

    private void InitializeOpeningPositionsAndScales()
    {
        // Comes first, or routines from an earlier showing would go on moving the pieces and could
        // raise the end event too soon.
        StopAllRoutines();
        WaitOffScreen();
        ShowPowers(0);
        (playerTeamName.Value, opponentTeamName.Value) = (_playerTeamName, _opponentTeamName);
        playerTeamIcon.Sprite = playerTeamIconShadow.Sprite = _playerLogo;
        opponentTeamIcon.Sprite = opponentTeamIconShadow.Sprite = _opponentLogo;
        splashBackdrop.Alpha = 0;
        backgroundImage.SetActive(true);
    }

    private IEnumerable<Wait> ShowPanelAnimationsInSequence()
    {
        StartRoutine(BringBgImages());
        // Key times are fractions of bgAnimTime: a second key at 0.6 and a time of 0.5 give 0.3
        // seconds. The curve needs at least two keys.
        yield return Wait.Seconds(bgAnimCurve.Keys[1].Time * bgAnimTime);
        StartRoutine(BringSplashes());
        yield return Wait.Seconds(0.2f);

        splashBackdrop.Alpha = 1;
        StartRoutine(BringPowerBoxes());
        BringVsIcon();
        StartRoutine(StartBallAnim());
        yield return Wait.Seconds(0.2f);
        // Holds the sequence until the count is done, while the routines started above run beside
        // it.
        yield return Wait.For(IncreasePowerTextValues());
        yield return Wait.Seconds(1);
        StartRoutine(HidePanelAnimationsInSequence());
    }

    private IEnumerable<Wait> HidePanelAnimationsInSequence()
    {
        backgroundImage.SetActive(false);
        StartRoutine(HideBgAndPowerBoxes());
        StartRoutine(HideSplashes());
        _ballAnimActive = false;
        yield return Wait.Seconds(1.5f);
        OnVSPanelAnimationsEnded?.Invoke();
    }

    private IEnumerable<Wait> IncreasePowerTextValues()
    {
        int highest = Math.Max(_playerTeamPower, _opponentTeamPower);
        // The higher power sets the length: 80 takes 1.6 seconds. If both are 0, During only makes
        // its closing call, and the comparison below then avoids dividing by 0.
        float duration = highest / PowerPerSecond;
        return During(duration, time =>
            ShowPowers(time < duration ? (int)(increaseValueAnimCurve.Evaluate(time / duration) * highest) : highest));
    }

    /// <summary>Shows a count on its way up; each side stops at its own power.</summary>
    private void ShowPowers(int count)
    {
        // A count of 60 with powers of 45 and 80 shows 45 and 60. ReadContent puts no floor under
        // the player's total, and Min over Max accepts a negative one where Clamp would throw.
        playerPowerText.Value = Math.Min(Math.Max(count, 0), _playerTeamPower).ToString(CultureInfo.InvariantCulture);
        opponentPowerText.Value = Math.Clamp(count, 0, _opponentTeamPower).ToString(CultureInfo.InvariantCulture);
    }
}
