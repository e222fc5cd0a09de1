namespace Korvane.Game;

/// <summary>Counts frames between a start and a stop, to tell a slow machine.</summary>
public sealed class FpsCalculator : Component
{
    private static readonly SceneLocal<FpsCalculator?> Sampler = new();

    private int _frameCount;
    private bool _isCounting;
    private float startTime;
    private float stopTime;

    public static FpsCalculator? instance => Sampler.Value;

    public void StartFPSCalculator()
    {
        GameLog.Info("StartFPSCalculator");
        (_frameCount, _isCounting, startTime) = (0, true, Time.Now);
    }

    public void StopFPSCalculator()
    {
        GameLog.Info("StopFPSCalculator");
        (_isCounting, stopTime) = (false, Time.Now);
    }

    public int GetAverageFPS()
    {
        if (startTime <= 1)
        {
            GameLog.Error("Timer is not running!");
            return 0;
        }

        if (_isCounting)
        {
            stopTime = Time.Now;
            GameLog.Warning("Timer is still running!");
        }

        int average = _frameCount > 0 ? (int)(_frameCount / (stopTime - startTime)) : 0;
        GameLog.Info($"AverageFPS:{average}");
        return average;
    }

    protected override void OnCreate() => Sampler.Value = this;

    /// <summary>A frame in which game time stands still, under an advert or a frozen field, is not counted: its time is not.</summary>
    protected override void Update() => _frameCount += _isCounting && Time.Delta > 0 ? 1 : 0;
}
