namespace Korvane.Game;

// Which formation an attempt gets, in which stadium, and where on the field it stands.
public sealed partial class GameManager
{
    private const int BuiltInLevelCount = 100;

    /// <summary>The formations of the wide stadium.</summary>
    public required List<Template> LevelList;

    public required List<Template> NarrowLevelList;

    /// <summary>The formations for an attempt that starts close to the goal line.</summary>
    public required List<Template> EndLevelList;

    public required LevelData levelData;
    public required Stadium wideStadium;
    public required Stadium narrowStadium;

    /// <summary>The start line of the current attempt.</summary>
    public required Transform startPosition;

    /// <summary>The start line of every turn's first attempt.</summary>
    public Vector3 initialPosition;

    /// <summary>Where the next attempt starts; a tackle moves it.</summary>
    public Vector3 nextStartPosition;

    public Stadium selectedStadium = null!;
    public FinishControl finishControl = null!;

    /// <summary>0 for the wide stadium, anything else for the narrow one.</summary>
    public int stadiumWidthOption;

    /// <summary>The debug page has chosen the width, so the remote value no longer does.</summary>
    public bool sr_StadiumOptionSet;

    /// <summary>The career's order of level ids.</summary>
    public List<int> levelList = [];

    private List<Template> _selectedLevelList = [];
    private SceneObject? _generatedLevel;
    private int _formationID;
    private bool _endLevelSelectionActive;

    // The chance of a mid-field start and its place, both in per cent, and the attempts that a turn then has.
    private int _middleStartChance;
    private int _middleStartPercentage;
    private int _attemptStartOnMiddle;

    public int GetCurrentLevelID() => levelList[CurrentLevelIndex % levelList.Count];

    public int GetFormationID(int turn, int attempt) => levelData.GetFormationID(GetCurrentLevelID(), turn, attempt);

    /// <summary>Builds a turn's first formation, inactive until the attempt is set up.</summary>
    public void SelectLevel(int index)
    {
        DENEMEDESTROYLEVEL();
        SwitchStadiumOption();
        _generatedLevel = FormationAt(index).Instantiate(position: initialPosition);
        nextStartPosition = startPosition.Position;
        _generatedLevel.SetActive(false);
    }

    public void SR_SelectLevel(int index)
    {
        sr_StadiumOptionSet = true;
        SelectLevel(index);
    }

    public void SwitchStadiumOption()
    {
        if (!sr_StadiumOptionSet)
        {
            stadiumWidthOption = FirebaseController.StadiumWidthOption;
        }

        bool isWide = stadiumWidthOption == 0;
        wideStadium.SetActive(isWide);
        narrowStadium.SetActive(!isWide);
        _selectedLevelList = isWide ? LevelList : NarrowLevelList;
        selectedStadium = isWide ? wideStadium : narrowStadium;
        finishControl = selectedStadium.finishControl;
    }

    /// <summary>Takes the current formation off the field.</summary>
    public void DENEMEDESTROYLEVEL()
    {
        _generatedLevel?.SetActive(false);
        _generatedLevel?.Destroy();
        _generatedLevel = null;
    }

    private void InitializeLevels()
    {
        levelData.AddRemoteLevels(FirebaseController.LevelInfo);
        levelList = ReadLevelList(FirebaseController.LevelList);
        SelectLevel(GetFormationID(_currentTurn, AttemptCount) - 1);
    }

    /// <summary>The remote order of levels, less what is no level id; with no level left, the built-in order.</summary>
    private static List<int> ReadLevelList(string text)
    {
        var levels = NumberLists.Ints(text, ',');
        foreach (string skipped in text == "" ? [] : text.Split(',').Where(piece => NumberLists.TryInt(piece) is null))
        {
            GameLog.Warning($"The remote LevelList entry '{skipped}' is no level id and is skipped.");
        }

        if (levels.Count == 0)
        {
            if (text != "")
            {
                GameLog.Warning("The remote LevelList names no level; the built-in order is used.");
            }

            levels.AddRange(Enumerable.Range(1, BuiltInLevelCount));
        }

        return levels;
    }

    /// <summary>Rolls, once for the whole run, whether turns start further up the field.</summary>
    private void DecideInitialPosition()
    {
        initialPosition = startPosition.Position;
        if (Rng.Range(0, 100) < _middleStartChance)
        {
            initialPosition.Z = wideStadium.GetStadiumLength() * _middleStartPercentage / 100 + wideStadium.startBorder;
            MaxAttemptCount = _attemptStartOnMiddle - 1;
        }
    }

    /// <summary>Moves the start line to where the last attempt got, and builds the next formation there.</summary>
    private void BuildNextFormation()
    {
        float callLine = selectedStadium.endLevelCallPoint.Position.Z;
        bool isNearGoal = _endLevelSelectionActive && nextStartPosition.Z > callLine;
        float furthest = isNearGoal ? selectedStadium.maxStartPoint.Position.Z : callLine;
        startPosition.Position = new Vector3(0, 0, MathF.Min(nextStartPosition.Z, furthest));
        if (!isNearGoal)
        {
            _formationID = GetFormationID(_currentTurn, AttemptCount) - 1;
        }

        var formation = isNearGoal ? Rng.Pick(EndLevelList) : FormationAt(_formationID);
        _generatedLevel = formation.Instantiate(position: startPosition.Position);
    }

    private Template FormationAt(int index) => _selectedLevelList.ElementAtOrDefault(index) ?? Rng.Pick(_selectedLevelList);
}
