namespace Korvane.Sdk;

/// <summary>Whether consent had to be asked for in this run, and whether adverts may use the player's data.</summary>
public sealed record SessionConsentResult(bool NeedsConsent, bool AdsConsent);

/// <summary>Asks the consent service whether the player must be asked, and tells it what the player decides.</summary>
public sealed class GDPR : AutoSingleton<GDPR>
{
    private static readonly SessionConsentResult NothingToAsk = new(NeedsConsent: false, AdsConsent: true);

    private Action<SessionConsentResult>? _completeAction;

    private GDPR()
    {
    }

    /// <summary>The latest result; none until the service has answered or the player has decided.</summary>
    public SessionConsentResult? SessionConsentResult { get; private set; }

    public void Start(string advertisingId, Action<SessionConsentResult> onComplete)
    {
        _completeAction = onComplete;
        RequestRunner.Instance.Post<GetConsentRequest, GetConsentResponse>(
            RequestType.GDPRGetConsent, new(advertisingId), inBackground: false, OnAnswer, _ => Complete(NothingToAsk));
    }

    public void GiveConsent(bool adsConsent)
    {
        Complete(new SessionConsentResult(NeedsConsent: true, adsConsent));
        RequestRunner.Instance.Post<SetConsentRequest, SetConsentResponse>(
            RequestType.GDPRSetConsent,
            new(OvraAnalytics.Instance.UserData.AdvertisingIdentifier, adsConsent),
            inBackground: false,
            reply => Log.Debug($"Consent sent. Acknowledged: {reply?.Acknowledged}"),
            error => Log.Debug($"Failed to send consent: {error.SDKError}"));
        EventQueue.Instance.Add(new GDPRGaveConsentEvent(adsConsent ? 1 : 0));
    }

    private void OnAnswer(GetConsentResponse? answer)
    {
        if (answer is { HasConsent: true })
        {
            if (!answer.AdsConsent)
            {
                GDPRUI.Instance.ActivateSupportBanner();
            }

            Complete(new SessionConsentResult(answer.NeedsConsent, answer.AdsConsent));
        }
        else if (answer is { NeedsConsent: true })
        {
            Log.Guard(() => SettingsStorage.Instance.SetString(Constants.GDPRPrefKey, SdkJson.Write(answer.Text ?? new())));
            GDPRUI.Instance.ActivateInitialScreen();
            OvraAnalytics.Instance.LogGenericEvent("gdpr_consent_screen_show");
        }
        else
        {
            Complete(NothingToAsk);
        }
    }

    private void Complete(SessionConsentResult result)
    {
        SessionConsentResult = result;
        Callbacks.Take(ref _completeAction)?.Invoke(result);
    }
}
