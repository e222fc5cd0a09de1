namespace Korvane.Game;

// One sample of the frame rate decides whether a machine goes without the side crowds and the shadows.
public sealed partial class GameManager
{
    private const string FPSCalculatedKey = "FPSCalculated";
    private const string LastFPSKey = "LastFPSForPerformanceCheck";
    private const int Undecided = 0;
    private const int GoodPerformance = 1;
    private const int BadPerformance = 2;

    /// <summary>A machine that reaches this share of its frame cap is held back by the cap, not by its own speed.</summary>
    private const float CloseToFrameCap = 0.9f;

    public bool isSetDynamicSettings;
    public int averageFPS;

    public int IsFPSCalculated
    {
        get => SavedSettings.GetInt(FPSCalculatedKey, Undecided);
        set => SavedSettings.SetInt(FPSCalculatedKey, value);
    }

    /// <summary>The threshold that was in force when the check was last decided.</summary>
    public int LastFPSForPerformanceCheck
    {
        get => SavedSettings.GetInt(LastFPSKey, 60);
        set => SavedSettings.SetInt(LastFPSKey, value);
    }

    /// <summary>Decides the check by a sampled frame rate, or, without one, applies what was decided before.</summary>
    public void SetDynamicSettings(int value)
    {
        if (isSetDynamicSettings)
        {
            return;
        }

        int threshold = FirebaseController.PerformanceMinFPS;
        GameLog.Info($"value: {value} --- {threshold}");
        if (value > 0)
        {
            bool isSlow = value < threshold && value < App.Current.TargetFrameRate * CloseToFrameCap;
            IsFPSCalculated = isSlow ? BadPerformance : GoodPerformance;
            LastFPSForPerformanceCheck = threshold;
            if (!isSlow)
            {
                GameLog.Info("performans iyi");
            }
        }

        isSetDynamicSettings = IsFPSCalculated != Undecided;
        if (IsFPSCalculated == BadPerformance)
        {
            ApplyBadPerformanceSettings();
        }
    }

    public void RunFPSCalculator()
    {
        if (FpsCalculator.instance is not { } sampler)
        {
            return;
        }

        sampler.StopFPSCalculator();
        averageFPS = sampler.GetAverageFPS();
        GameLog.Info(
            $"RunFPSCalculator: {averageFPS} --- {LastFPSForPerformanceCheck} ---- {FirebaseController.PerformanceMinFPS}");
        if (LastFPSForPerformanceCheck != FirebaseController.PerformanceMinFPS)
        {
            isSetDynamicSettings = false;
            SetDynamicSettings(averageFPS);
        }
    }

    private void InitializePerformanceCheck()
    {
        FpsCalculator.instance?.StartFPSCalculator();
        if (!FirebaseController.SpectatorOn)
        {
            HIDE_SPECTATORS();
        }

        SetDynamicSettings(0);
    }

    private void ApplyBadPerformanceSettings()
    {
        GameLog.Info("ışığı ve seyircileri kapat");
        selectedStadium.spectatorGroupRight.SetActive(false);
        selectedStadium.spectatorGroupLeft.SetActive(false);
        light.CastsShadows = false;
    }
}
