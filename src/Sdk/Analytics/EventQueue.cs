namespace Korvane.Sdk;

/// <summary>Posts each event to the collector, and again and again while the network is what fails.</summary>
public sealed class EventQueue : LastingSingleton<EventQueue>
{
    /// <summary>Seconds of game time between two rounds of resending.</summary>
    private const float ResendInterval = 5;

    /// <summary>Spreads the backlog of a long outage, which would otherwise stall one frame in every round.</summary>
    private const int ResendsPerFrame = 4;

    private readonly HashSet<string> _sessionEvents = [];
    private readonly OrderedDictionary<string, EventBase> _failedEvents = [];

    public void Add(EventBase analyticsEvent, bool inBackground = false)
    {
        if (_sessionEvents.Add(analyticsEvent.Id))
        {
            Send(analyticsEvent, inBackground);
        }
        else
        {
            Log.Warn($"Skipping event {analyticsEvent.Id} as it was already processed");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(ResendFailedEvents());
    }

    private void Send(EventBase analyticsEvent, bool inBackground)
    {
        string payloadType = Crpyto.Encrypt(analyticsEvent.EventType);
        RequestRunner.Instance.Post<EventBase, PushBatchResponse>(
            RequestType.Analytics,
            analyticsEvent,
            inBackground,
            _ => Log.Debug("Successfully sent analytics event"),
            error => OnSendFailed(analyticsEvent, error),
            new Dictionary<string, string> { ["X-Payload-Type"] = payloadType.Length > 0 ? payloadType : "unknown" });
    }

    private void OnSendFailed(EventBase analyticsEvent, RequestError error)
    {
        Log.Debug($"Failed sending analytics event with error: {error.SDKError}. Will be retried at a later time");
        if (error.SDKError == SDKError.RequestError)
        {
            _failedEvents.TryAdd(analyticsEvent.Id, analyticsEvent);
        }
    }

    private IEnumerable<Wait> ResendFailedEvents()
    {
        while (true)
        {
            yield return Wait.Until(() => _failedEvents.Count > 0 && InternetConnectionUtils.IsConnected);
            Log.Debug($"Retrying {_failedEvents.Count} failed events");
            EventBase[] backlog = [.. _failedEvents.Values];
            _failedEvents.Clear();
            for (int i = 0; i < backlog.Length; i++)
            {
                if (i > 0 && i % ResendsPerFrame == 0)
                {
                    yield return Wait.NextFrame;
                }

                Send(backlog[i], inBackground: false);
            }

            yield return Wait.Seconds(ResendInterval);
        }
    }

    private sealed record PushBatchResponse(bool Ok);
}
