using System.Runtime.CompilerServices;

namespace Korvane.Sdk;

/// <summary>Posts each event to the collector, and again and again while the network is what fails.</summary>
public sealed class EventQueue : LastingSingleton<EventQueue>
{
    /// <summary>Seconds of game time between two rounds of resending.</summary>
    private const float ResendInterval = 5;

    /// <summary>Events that may wait; a longer outage costs the oldest.</summary>
    private const int LongestBacklog = 500;

    /// <summary>Events that every round resends; the rest of a backlog follows only if one of them gets through.</summary>
    private const int ProbesPerRound = 16;

    /// <summary>Spreads a round, which would otherwise stall one frame.</summary>
    private const int ResendsPerFrame = 4;

    /// <summary>Held weakly: an event that nobody holds any more cannot be added a second time.</summary>
    private readonly ConditionalWeakTable<EventBase, string> _sessionEvents = [];

    private readonly List<EventBase> _failedEvents = [];
    private int _unansweredResends;
    private bool _hasGotThrough;

    public void Add(EventBase analyticsEvent, bool inBackground = false)
    {
        if (_sessionEvents.TryAdd(analyticsEvent, analyticsEvent.Id))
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

    /// <param name="analyticsEvent">Goes alone in its request.</param>
    /// <param name="inBackground">Hands the request to the platform, which never answers.</param>
    /// <param name="onAnswer">Gets whether the collector was reached.</param>
    private void Send(EventBase analyticsEvent, bool inBackground, Action<bool>? onAnswer = null)
    {
        string payloadType = Crpyto.Encrypt(analyticsEvent.EventType);
        RequestRunner.Instance.Post<EventBase, PushBatchResponse>(
            RequestType.Analytics,
            analyticsEvent,
            inBackground,
            OnSent,
            OnFailed,
            new Dictionary<string, string> { ["X-Payload-Type"] = payloadType.Length > 0 ? payloadType : "unknown" });

        void OnSent(PushBatchResponse? reply)
        {
            Log.Debug("Successfully sent analytics event");
            onAnswer?.Invoke(true);
        }

        void OnFailed(RequestError error)
        {
            Log.Debug($"Failed sending analytics event with error: {error.SDKError}. Will be retried at a later time");
            if (error.SDKError == SDKError.RequestError)
            {
                KeepForResending(analyticsEvent);
            }

            onAnswer?.Invoke(error.SDKError != SDKError.RequestError);
        }
    }

    private void KeepForResending(EventBase analyticsEvent)
    {
        _failedEvents.Add(analyticsEvent);
        if (_failedEvents.Count > LongestBacklog)
        {
            _failedEvents.Remove(_failedEvents.MinBy(failed => failed.Time)!);
        }
    }

    private IEnumerable<Wait> ResendFailedEvents()
    {
        while (true)
        {
            yield return Wait.Until(() => _failedEvents.Count > 0 && InternetConnectionUtils.IsConnected);
            int backlog = _failedEvents.Count;
            Log.Debug($"Retrying {backlog} failed events");
            _hasGotThrough = false;
            yield return Wait.For(Resend(Math.Min(backlog, ProbesPerRound)));
            if (backlog > ProbesPerRound)
            {
                yield return Wait.Until(() => _hasGotThrough || _unansweredResends == 0);
                yield return Wait.For(Resend(_hasGotThrough ? backlog - ProbesPerRound : 0));
            }

            yield return Wait.Seconds(ResendInterval);
        }
    }

    /// <summary>An event that fails again joins the end of the list, so none can hold up the others.</summary>
    private IEnumerable<Wait> Resend(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0 && i % ResendsPerFrame == 0)
            {
                yield return Wait.NextFrame;
            }

            var analyticsEvent = _failedEvents[0];
            _failedEvents.RemoveAt(0);
            _unansweredResends++;
            Send(analyticsEvent, inBackground: false, OnResendAnswered);
        }
    }

    private void OnResendAnswered(bool gotThrough)
    {
        _unansweredResends--;
        _hasGotThrough |= gotThrough;
    }

    /// <summary>The service's answer to a batch of events.</summary>
    private sealed record PushBatchResponse(bool Ok);
}
