using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>Asks the publisher how the SDK should behave in this run.</summary>
public sealed class GameConfig : AutoSingleton<GameConfig>
{
    private Action<GetGameConfigResponse>? _completeAction;

    private GameConfig()
    {
    }

    /// <summary>Completes once: with the reply or, after any error, with the defaults.</summary>
    public void Start(string advertisingId, Action<GetGameConfigResponse> onComplete)
    {
        _completeAction = onComplete;
        RequestRunner.Instance.Post<GetGameConfigRequest, GetGameConfigResponse>(
            RequestType.GetGameConfig, new(advertisingId), inBackground: false, Complete, _ => Complete(null));
    }

    private void Complete(GetGameConfigResponse? config) => Callbacks.Take(ref _completeAction)?.Invoke(config ?? new());
}

/// <summary>The game-configuration service's reply.</summary>
public sealed record GetGameConfigResponse
{
    public bool ForceLogLevel { get; init; }
    public int LogLevel { get; init; }
    public bool UseCrossPromotion { get; init; }
    public int RequestMethod { get; init; }
}

/// <summary>Asks for the game configuration.</summary>
internal sealed class GetGameConfigRequest(string advertisingId) : BaseRequest(advertisingId)
{
    [JsonPropertyOrder(VersionPosition)]
    public string Version => "v3";
}
