/*
 * Looks after a single offer: its JSON and cache time in the saved settings, its video in a
 * folder. OnCreate restores what an earlier run left. Init announces a cached video at once, or
 * else requests a list; Choose takes an offer from it, and Keep writes the downloaded video to
 * disk. OnCrossPromotionReady is raised only when the video is there. Errors from the request or
 * the download clear the saved data.
 */
using System.Globalization;

namespace Korvane.Sdk;

/// <summary>Fetches an offer for a game that is not installed yet, and keeps its video for sixty days.</summary>
public sealed class OvraCrossPromo : LastingSingleton<OvraCrossPromo>
{
    /// <summary>Milliseconds: sixty days.</summary>
    private const long CacheLife = 5_184_000_000;

    private readonly string _basePath = Path.Combine(App.Current.Device.DataFolder, "OvraCrossVideos");
    private GetCrossPromotionResponse? _promoGame;
    /// <summary>
    /// Set after a complete write or when the file is found at start. While it is true, Init makes
    /// no request.
    /// </summary>
    private bool _videoInCache;

    /// <summary>Unix milliseconds.</summary>
    private long _lastCacheTime;

    /// <summary>
    /// Can be raised inside Init itself when the video is cached, so subscribe before calling Init.
    /// </summary>
    public event Action? OnCrossPromotionReady;

    public bool IsReady => _videoInCache;
    public GetCrossPromotionResponse? Game => _promoGame;
    public string BasePath => _basePath;

    /// <summary>The current offer's file; none without an offer, or when its name would lead out of the cache folder.</summary>
    internal string? VideoPath
    {
        get
        {
            if (string.IsNullOrEmpty(_promoGame?.GameId) || !Uri.TryCreate(_promoGame.Url, UriKind.Absolute, out var url))
            {
                return null;
            }

            // GameId "g7" and a URL whose path ends in clip.mp4 give "g7.mp4"; AbsolutePath leaves
            // out any query.
            string name = _promoGame.GameId + Path.GetExtension(url.AbsolutePath);
            // GameId comes from a service. A separator or ".." could point outside the folder, and
            // "." alone would be the folder itself.
            bool isPlain = name != "." && !name.Contains("..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;
            return isPlain ? Path.Combine(_basePath, name) : null;
        }
    }

    private static SettingsStorage Storage => SettingsStorage.Instance;
    private static long Now => Time.UtcNow.ToUnixTimeMilliseconds();

    public void Init(string? advertisingId)
    {
        Log.Debug("Initializing Cross Promotion..");
        if (_videoInCache)
        {
            OnCrossPromotionReady?.Invoke();
            return;
        }

        // Guard logs an exception from Choose, such as the one a null list causes, and keeps it
        // out of the request's routine.
        RequestRunner.Instance.Post<GetCrossPromotionRequest, List<GetCrossPromotionResponse>>(
            RequestType.CrossPromo, new(advertisingId), inBackground: false, offers => Log.Guard(() => Choose(offers!)), OnError);
    }

    public void DeleteLocalData()
    {
        _videoInCache = false;
        if (VideoPath is { } path)
        {
            // File.Delete accepts a missing file. Guard catches other failures, such as a locked
            // file, so that the saved keys are still removed.
            Log.Guard(() => File.Delete(path));
        }

        Storage.Delete(Constants.CrossPromotionData);
        Storage.Delete(Constants.CrossPromotionCacheTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to exist before Keep runs, since File.WriteAllBytes does not create folders.
        Log.Guard(() => Directory.CreateDirectory(_basePath));
        if (Storage.HasKey(Constants.CrossPromotionData))
        {
            Log.Guard(LoadCache);
        }
    }

    private static bool IsInstalled(GetCrossPromotionResponse offer)
    {
        bool isInstalled = DeviceUtils.IsVrxAppInstalled(offer.AndroidBundleId ?? "");
        if (isInstalled)
        {
            Log.Debug($"Skipping installed app {offer.GameName} ({offer.GameId})");
        }

        return isInstalled;
    }

    private void LoadCache()
    {
        _promoGame = SdkJson.Read<GetCrossPromotionResponse>(Storage.GetString(Constants.CrossPromotionData));
        // Without a saved time the offer dates from 1970 and is dropped below as expired.
        _lastCacheTime = long.Parse(Storage.GetString(Constants.CrossPromotionCacheTime, "0"), CultureInfo.InvariantCulture);
        // File.Exists returns false for null, so an offer without a usable path counts as not
        // cached.
        _videoInCache = File.Exists(VideoPath);
        Log.Debug($"Found cached cross promo video: {_promoGame.GameId} at {_lastCacheTime}");
        // An age of exactly 5,184,000,000 ms is still valid; one millisecond more drops the offer.
        if (Now - _lastCacheTime > CacheLife)
        {
            Log.Debug("Cache expired for cross promo, will be requesting a new one if necessary");
            DropOffer();
        }
        else
        {
            Log.Debug("No requests will be made: cached Cross Promo video is ready to be played.");
        }
    }

    private void Choose(List<GetCrossPromotionResponse> offers)
    {
        Log.Info($"Got {offers.Count} Cross Promotion ads:");
        // The pattern fails on an empty list. Otherwise the first offer in the service's order
        // that is not installed wins.
        if (offers.FindAll(offer => !IsInstalled(offer)) is not [var first, ..])
        {
            Log.Warn("Tried to show cross promo, but either there are no adverts or this device has all of them installed.");
            DeleteLocalData();
            return;
        }

        // Must come before VideoPath is read, because the path is derived from this field.
        _promoGame = first;
        Log.Debug($"Setting current cross promo game to {first.GameName} ({first.GameId})");
        if (VideoPath is not { } path)
        {
            OnDownloadFailed();
            return;
        }

        // Saved before the video arrives; OnDownloadFailed removes it again.
        Storage.SetString(Constants.CrossPromotionData, SdkJson.Write(first));
        RequestRunner.Instance.Download(first.Url, video => Keep(video, path).Forget(), OnDownloadFailed);
    }

    private async Task Keep(byte[] video, string path)
    {
        if (video.Length == 0)
        {
            OnDownloadFailed();
            return;
        }

        Log.Info("Download success!");
        try
        {
            // Writes on a pool thread, so that a large video does not hold up the caller.
            await Task.Run(() => File.WriteAllBytes(path, video));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            OnDownloadFailed();
            return;
        }

        // Reached only after a successful write. The sixty days count from here, and the event
        // comes last so that its subscribers find IsReady true.
        _videoInCache = true;
        _lastCacheTime = Now;
        Storage.SetString(Constants.CrossPromotionCacheTime, StringUtils.Invariant(_lastCacheTime));
        OnCrossPromotionReady?.Invoke();
    }

    private void OnError(RequestError error)
    {
        Log.Debug("Cross Promotion returned error!");
        DeleteLocalData();
    }

    private void OnDownloadFailed()
    {
        Log.Warn("Error downloading cross promo video");
        DropOffer();
    }

    private void DropOffer()
    {
        // The order matters: DeleteLocalData needs the offer to work out which file to delete.
        DeleteLocalData();
        _promoGame = null;
    }
}
