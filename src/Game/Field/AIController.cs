namespace Korvane.Game;

/// <summary>The difficulty model: turns the squad's ratings and the career's wins into the numbers of a play.</summary>
public sealed class AIController : Component
{
    private const int WinsPerSpeedStep = 3;
    private const int Defenders = 4;
    private const float LowestBaseRating = 20;

    /// <summary>How far the outer pair of defender ratings lies from their base, in per cent.</summary>
    public float randomMinPercentage = 40;

    /// <summary>How far the inner pair lies from it.</summary>
    public float randomMaxPercentage = 20;

    public required TeamPlayersController teamPlayersController;

    // Copies of remote values, which the debug options may change.
    public float _playerMinSpeed;
    public float _playerMaxSpeed;
    public int _playerMaxSpeedReachMatchCount;
    public float _playerMinStamina;
    public float _playerMaxStamina;
    public int _playerMaxStaminaReachMatchCount;
    public float _enemyMinSpeed;
    public float _enemyMaxSpeed;
    public int _enemyMaxSpeedReachMatchCount;
    public float _enemyMinWinRate;
    public float _enemyWinRateClampLimit;
    public int _enemyMaxWinRateReachMatchCount;

    private float[] _enemyRatings = new float[Defenders];
    private bool _randomizationProcess;

    private static int Wins => GameManager.instance.TotalWinCount;
    private TeamPlayersData Attack => teamPlayersController.AttackTeamPlayersData;

    public void InitializeAfterLoading()
    {
        _playerMinSpeed = FirebaseController.PlayerMinSpeed;
        _playerMaxSpeed = FirebaseController.PlayerMaxSpeed;
        _playerMaxSpeedReachMatchCount = FirebaseController.PlayerMaxSpeedReachMatchCount;
        _playerMinStamina = FirebaseController.PlayerMinStamina;
        _playerMaxStamina = FirebaseController.PlayerMaxStamina;
        _playerMaxStaminaReachMatchCount = FirebaseController.PlayerMaxStaminaReachMatchCount;
        _enemyMinSpeed = FirebaseController.EnemyMinSpeed;
        _enemyMaxSpeed = FirebaseController.EnemyMaxSpeed;
        _enemyMaxSpeedReachMatchCount = FirebaseController.EnemyMaxSpeedReachMatchCount;
        _enemyMinWinRate = FirebaseController.EnemyMinWinRate;
        _enemyWinRateClampLimit = FirebaseController.EnemyWinRateClampLimit;
        _enemyMaxWinRateReachMatchCount = FirebaseController.EnemyMaxWinRateReachMatchCount;
    }

    public float GetPlayerMaxSpeed() => Maths.Lerp(_playerMinSpeed, _playerMaxSpeed, Attack.NormalizedTeamPower);

    public float GetPlayerMaxSpeed(int playerIndex) =>
        Maths.Lerp(_playerMinSpeed, _playerMaxSpeed, Attack.UnitDatas[playerIndex].RatingPercentage);

    public float GetPlayerMaxStamina() => Maths.Lerp(_playerMinStamina, _playerMaxStamina, Attack.NormalizedTeamPower);

    public float GetPlayerMaxStamina(int playerIndex) =>
        Maths.Lerp(_playerMinStamina, _playerMaxStamina, Attack.UnitDatas[playerIndex].RatingPercentage);

    /// <summary>The defenders' chase speed. Its steps are sized by the player's reach count, not by their own.</summary>
    public float GetEnemySpeed()
    {
        float step = (_enemyMaxSpeed - _enemyMinSpeed) / Math.Max(1, _playerMaxSpeedReachMatchCount);
        return MathF.Min(_enemyMinSpeed + step * (Wins / WinsPerSpeedStep), _enemyMaxSpeed);
    }

    /// <summary>One defender's chase speed. An attempt's first call draws the ratings; the last slot's ends the draw.</summary>
    public float GetEnemySpeed(int playerIndex, bool multiplayer)
    {
        GameLog.Info($"PLAYER INDEX IS: {playerIndex}");
        if (!_randomizationProcess)
        {
            RandomizeEnemyRatings();
        }

        _randomizationProcess = playerIndex < Defenders - 1;
        return Maths.Lerp(_enemyMinSpeed, _enemyMaxSpeed, GetEnemyRating(playerIndex, multiplayer) / 100);
    }

    public void RandomizeEnemyRatings()
    {
        _randomizationProcess = true;
        float rating = MathF.Max(LowestBaseRating, Maths.InverseLerp(_enemyMinSpeed, _enemyMaxSpeed, GetEnemySpeed()) * 100);
        GameLog.Info($"CALCULATED RATING IS: {rating}");
        float inner = rating * randomMaxPercentage / 100;
        float outer = rating * randomMinPercentage / 100;
        _enemyRatings = [rating + inner, rating - inner, rating + outer, rating - outer];
        _enemyRatings.Shuffle();
    }

    public float GetEnemyRating(int playerIndex, bool multiplayer) => multiplayer
        ? GameManager.instance.multiplayerGameData!.opponentData.TeamData!.PlayerPowers[playerIndex + Defenders]
        : _enemyRatings[playerIndex];

    /// <summary>The chance in per cent that the opponent scores in a turn; below zero against a strong attack.</summary>
    public float GetEnemyWinRate()
    {
        float ramp = _enemyMinWinRate + (100 - _enemyMinWinRate) / Math.Max(1, _enemyMaxWinRateReachMatchCount) * Wins;
        return MathF.Min(MathF.Min(ramp, _enemyWinRateClampLimit) - Maths.Lerp(0, 100, Attack.NormalizedTeamPower), 100);
    }
}
