namespace Korvane.Sdk;

/// <summary>What the SDK needs of the social network in order to start it.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool LimitAppEventUsage { set; }

    /// <summary>Calls back on the game's thread when it is done, whether it succeeded or not.</summary>
    void Init(Action onComplete);

    void ActivateApp();
}

/// <summary>Starts the social network's SDK and tells it whenever the app comes to the front.</summary>
public sealed class FacebookInitializer : LastingSingleton<FacebookInitializer>
{
    private ISocialSdk _social = null!;
    private bool _didInit;

    public event Action? OnFbInitialized;

    public void Init(ISocialSdk social)
    {
        _social = social;
        social.LimitAppEventUsage = false;
        social.Init(InitCallback);
    }

    protected override void OnPause(bool paused)
    {
        if (paused || !_didInit)
        {
            return;
        }

        if (_social.IsInitialized)
        {
            _social.ActivateApp();
        }
        else
        {
            _social.Init(InitCallback);
        }
    }

    private void InitCallback()
    {
        GameLog.Warning("FB Initialized = " + _social.IsInitialized);
        if (!_social.IsInitialized)
        {
            Log.Error("Failed to initialize the social SDK");
            return;
        }

        _didInit = true;
        _social.ActivateApp();
        Log.Info("Social SDK initialized");
        OnFbInitialized?.Invoke();
    }
}
