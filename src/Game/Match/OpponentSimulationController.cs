/*
 * Plays the opponent's turn without a field: it rolls for a touchdown and perhaps a kick, and
 * builds the commentary in the order in which it is to be read. The two match events lead to
 * Simulate, which refreshes enemyWinChance, starts a new sentence list, lets the rolls append to
 * it and hands list and results to the panel. No score is added here.
 */
namespace Korvane.Game;

/// <summary>Decides the opponent's turn by dice and picks the commentary that tells it.</summary>
public sealed class OpponentSimulationController : Component
{
    public required IReadOnlyList<LineText> sentenceList;

    /// <summary>How many lines of <see cref="sentenceList"/> lead up to the outcome.</summary>
    public required int lineCount;

    public required IReadOnlyList<string> touchDownTexts;
    public required IReadOnlyList<string> failTexts;
    public required IReadOnlyList<string> kickSentenceList;
    public required IReadOnlyList<string> kickGoalTexts;
    public required IReadOnlyList<string> kickMissTexts;
    public required OpponentSimulationPanel opponentSimulationPanel;

    /// <summary>This turn's chance, in percent, of a touchdown and then of its kick.</summary>
    public int enemyWinChance;

    private List<string> _selectedSentenceList = [];
    private string _selectedKickSentence = "";
    private GameManager? _match;

    public void StartOpponentSimulation() => Simulate(isLastTurn: false);

    public void StartOpponentSimulationForLastTurn() => Simulate(isLastTurn: true);

    /// <summary>
    /// The match is kept in a field so that OnDestroy detaches from the very object attached to
    /// here; it stays null if this never ran.
    /// </summary>
    protected override void OnStart()
    {
        _match = GameManager.instance;
        _match.OnPlayerTurnEnded += StartOpponentSimulation;
        _match.OnEnemyLastTurnEnded += StartOpponentSimulationForLastTurn;
    }

    protected override void OnDestroy()
    {
        _match?.OnPlayerTurnEnded -= StartOpponentSimulation;
        _match?.OnEnemyLastTurnEnded -= StartOpponentSimulationForLastTurn;
    }

    private void Simulate(bool isLastTurn)
    {
        // Must come before the first roll, which reads this field; a value set from outside is
        // overwritten each turn.
        enemyWinChance = Maths.Round(GameManager.instance.aiController.GetEnemyWinRate());
        // Takes one random wording per line, in list order; fewer lines than lineCount simply give
        // a shorter lead-up.
        _selectedSentenceList = [.. sentenceList.Take(lineCount).Select(line => Rng.Pick(line.simulationSentenceList))];
        bool touchdown = Roll(touchDownTexts, failTexts);
        if (!isLastTurn)
        {
            GameLog.Info($"SENTECE LIST COUNT {_selectedSentenceList.Count}");
            GameLog.Info($"KICK ACTIVE: {FirebaseController.KickActive}");
        }

        // RollKick adds sentences, so it has to stay last in the condition: without a touchdown,
        // or with kicks off, no kick is told. With 4 lead-up lines the list ends with 5 entries,
        // or 7 with a kick.
        bool goal = FirebaseController.KickActive && touchdown && RollKick();
        GameLog.Info($"LIST COUNT IS: {_selectedSentenceList.Count}");
        opponentSimulationPanel.ShowSimulationItems(_selectedSentenceList, goal, touchdown, isLastTurn, touchdown);
    }

    private bool RollKick()
    {
        _selectedKickSentence = Rng.Pick(kickSentenceList);
        _selectedSentenceList.Add(_selectedKickSentence);
        return Roll(kickGoalTexts, kickMissTexts);
    }

    /// <summary>Rolls against the opponent's chance and adds a line that tells the result.</summary>
    private bool Roll(IReadOnlyList<string> successes, IReadOnlyList<string> failures)
    {
        // The roll is 0 to 99, so a chance of 30 wins on 0 to 29, 0 never wins and 100 always
        // does. Touchdown and goal together then come to 9 per cent.
        bool succeeded = Rng.Range(0, 100) < enemyWinChance;
        _selectedSentenceList.Add(Rng.Pick(succeeded ? successes : failures));
        return succeeded;
    }
}
