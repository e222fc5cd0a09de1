/*
 * Presents the offer held by OvraCrossPromo as a video with a headline and a button. Show fills in
 * the texts and starts a routine that waits for the player to be prepared before it plays. The
 * player's own events do the rest: a start reports the impression, and an error hides the panel.
 */
namespace Korvane.Sdk;

/// <summary>Plays the cached offer's video and leads to its store page. A game binds its buttons to it.</summary>
public sealed class CrossPromotionPanel : LastingSingleton<CrossPromotionPanel>
{
    public required VideoPlayer Player;
    public required Text HeadlineText;
    public required Text ButtonText;
    public required RawImage Image;
    public required SceneObject CrossPromoGO;

    /// <summary>
    /// Throws when there is no offer, so it is read inside Log.Guard, which logs the exception and
    /// skips the remaining steps.
    /// </summary>
    private static GetCrossPromotionResponse Offer =>
        OvraCrossPromo.Instance.Game ?? throw new InvalidOperationException("There is no cross promotion offer.");

    public void Show()
    {
        if (SettingsStorage.Instance.HasKey(Constants.CrossPromotionData) && !Log.Guard(StartShowing))
        {
            Hide();
        }
    }

    public void Hide()
    {
        CrossPromoGO.SetActive(false);
        // The routine must stop too: a PlayVideo still waiting for the player would otherwise
        // start it after the panel was hidden.
        StopAllRoutines();
        Player.Stop();
    }

    public void OnPlayClick() => Log.Guard(() =>
    {
        // Does not wait for an answer, so a slow tracking address cannot delay the store page.
        RequestRunner.Instance.InternalTrack(Offer.ClickUrl);
        OvraAnalytics.Instance.LogCrossPromoClick(Offer.GameId ?? "", Offer.GameName ?? "", Offer.Creative ?? "");
        SdkPlatform.Current.Device.OpenUrl("market://details?id=" + Uri.EscapeDataString(Offer.AndroidBundleId ?? ""));
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        Player.Started += OnVideoStarted;
        Player.ErrorReceived += OnVideoError;
    }

    private static void OnVideoStarted()
    {
        Log.Debug("VideoPlayer: started");
        Log.Guard(() =>
        {
            RequestRunner.Instance.InternalTrack(Offer.ImpressionUrl);
            OvraAnalytics.Instance.LogCrossPromoImpression(Offer.GameId ?? "", Offer.GameName ?? "", Offer.Creative ?? "");
        });
    }

    private void OnVideoError(string message)
    {
        Log.Debug("VideoPlayer: error: " + message);
        Hide();
    }

    private void StartShowing()
    {
        Log.Info("Showing Cross Promotion panel...", nameof(Show));
        // Keeps a repeated Show from leaving two PlayVideo routines waiting on the same player.
        StopAllRoutines();
        Player.Url = "file://" + (OvraCrossPromo.Instance.VideoPath ?? throw new InvalidDataException("The offer has no video."));
        HeadlineText.Value = Offer.Text ?? "";
        ButtonText.Value = Offer.ButtonText ?? "";
        StartRoutine(PlayVideo());
    }

    private IEnumerable<Wait> PlayVideo()
    {
        // Clears the previous video's picture, which would otherwise show while the new one is
        // prepared.
        Image.Texture = null;
        CrossPromoGO.SetActive(true);
        Player.Prepare();
        yield return Wait.Until(() => Player.IsPrepared);
        Image.Texture = Player.Texture;
        Player.Play();
    }
}
