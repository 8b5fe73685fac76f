/*
 * Restores one promoted game and its video from the last run and tells listeners when the video
 * can be played. OnWake prepares the folder and lets LoadCache fill the game, the save time and
 * the video flag from PrefsStorage and the disk; Init then raises OnCrossPromotionReady if a video
 * was found. OnVideoDownloadComplete writes the bytes for the game held in _promoGame and raises
 * the same event. A failed download ends in OnError, which has DeleteLocalData remove the file and
 * both stored entries.
 */
using System.Globalization;
using Newtonsoft.Json;
using Vexa.Components;
using Vexa.Data.Responses.CrossPromotion;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;

namespace Vexa.Core;

/// <summary>Keeps one promoted game of the publisher, and its video, on the device for sixty days.</summary>
public sealed class VexaCrossPromo : AutoSingletonMono<VexaCrossPromo>
{
    /// <summary>
    /// Sixty days come to 5,184,000,000 milliseconds, more than an int can hold, so the lifetime
    /// and the times compared with it are long.
    /// </summary>
    private const long CacheLifetime = 60 * TimeUtils.MillisecondsPerDay;

    private bool _videoInCache;
    private long _lastCacheTime;
    private GetCrossPromotionResponse? _promoGame;
    private string _basePath = "";

    public event Action? OnCrossPromotionReady;

    protected override void OnWake()
    {
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;

        _basePath = Profile.PathOf("VexaCrossVideos");
        try
        {
            Directory.CreateDirectory(_basePath);
            LoadCache();
        }
        catch (Exception exception)
        {
            // LoadCache assigns _promoGame before it parses the time and builds the path, so a
            // failure there can leave a game half restored. Forget clears it, and the component
            // starts as if nothing were cached.
            Log.Exception(exception);
            Forget();
        }
    }

    public bool IsReady() => _videoInCache;

    public GetCrossPromotionResponse? Game() => _promoGame;

    public string BasePath() => _basePath;

    /// <summary>Where a game's video is cached.</summary>
    /// <exception cref="InvalidDataException">Its id and address, which come from outside, make no plain file name.</exception>
    public string VideoPath(GetCrossPromotionResponse game)
    {
        // The id gives the name and the address only its extension: id "g1" with an address ending
        // in "clip.mp4" becomes "g1.mp4".
        var name = game.GameId + Path.GetExtension(game.Url);
        // An empty id would leave a bare extension that different games share, and "." or ".."
        // would name a folder. Backslash and colon are listed by hand because
        // GetInvalidFileNameChars leaves them out on Unix-like systems.
        var isPlain = !string.IsNullOrEmpty(game.GameId)
            && name is not ("." or "..")
            && name.IndexOfAny(['\\', ':', .. Path.GetInvalidFileNameChars()]) < 0;
        return isPlain ? Path.Combine(_basePath, name) : throw new InvalidDataException("Not a plain file name: " + name);
    }

    public void Init(string? userAdvertisingId)
    {
        Log.Debug("Initializing Cross Promotion..");
        // Listeners are called synchronously, so they must subscribe before Init to hear of a
        // video that LoadCache found.
        if (_videoInCache)
        {
            OnCrossPromotionReady?.Invoke();
        }
    }

    public void OnGetCrossPromotionResponse(List<GetCrossPromotionResponse> data)
    {
        Log.Info($"Got {data.Count} Cross Promotion ads:");
        GetCrossPromotionResponse? chosen = null;
        foreach (var game in data)
        {
            if (DeviceUtils.IsQUARNAppInstalled(game.AndroidBundleId))
            {
                Log.Debug($"Skipping installed app {game.GameName} ({game.GameId})");
            }
            else
            {
                // Keeps the first game that is not installed: with A installed and B and C not, B
                // is chosen. The loop still runs on, so later installed games are logged too.
                chosen ??= game;
            }
        }

        if (chosen is null)
        {
            Log.Warn("Tried to show cross promo, but either there are no adverts or this device has all of them installed.");
            DeleteLocalData();
            return;
        }

        Log.Debug($"Setting current cross promo game to {chosen.GameName} ({chosen.GameId}");
    }

    public void OnGetCrossPromotionError(object? obj)
    {
        Log.Debug("Cross Promotion returned error!");
        DeleteLocalData();
    }

    public void OnVideoDownloadComplete(byte[]? videoFileBytes)
    {
        if (videoFileBytes is not { Length: > 0 } || _promoGame is null)
        {
            OnError();
            return;
        }

        try
        {
            Log.Info("Download success!");
            File.WriteAllBytes(VideoPath(_promoGame), videoFileBytes);
            // Flag and time follow the write, so a write that throws sets neither of them.
            _videoInCache = true;
            _lastCacheTime = TimeUtils.UnixMilliseconds;
            PrefsStorage.Instance.SetString(Constants.CrossPromotionCacheTime, StringUtils.Invariant(_lastCacheTime));
            OnCrossPromotionReady?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            OnError();
        }
    }

    public void OnError()
    {
        Log.Warn("Error downloading cross promo video");
        // Must come before _promoGame is cleared, because the path of the file to delete is built
        // from it.
        DeleteLocalData();
        _lastCacheTime = 0;
        _promoGame = null;
    }

    public void DeleteLocalData()
    {
        try
        {
            if (_promoGame is not null)
            {
                // VideoPath throws on an unusable name and the delete can fail on a locked file.
                // Both are only logged, so the stored entries below are removed regardless.
                File.Delete(VideoPath(_promoGame));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        PrefsStorage.Instance.Delete(Constants.CrossPromotionData);
        PrefsStorage.Instance.Delete(Constants.CrossPromotionCacheTime);
    }

    private void LoadCache()
    {
        var storage = PrefsStorage.Instance;
        if (storage.HasKey(Constants.CrossPromotionData))
        {
            _promoGame = JsonConvert.DeserializeObject<GetCrossPromotionResponse>(storage.GetString(Constants.CrossPromotionData))
                ?? throw new JsonSerializationException("The stored cross promotion is empty");
            _lastCacheTime = long.Parse(storage.GetString(Constants.CrossPromotionCacheTime), CultureInfo.InvariantCulture);
            // The stored entry can outlive the video file, so the disk decides whether there is
            // something to play.
            _videoInCache = File.Exists(VideoPath(_promoGame));
            Log.Debug($"Found cached cross promo video: {_promoGame.GameId} at {_lastCacheTime}", nameof(OnWake));
        }

        // An age of exactly sixty days still counts as fresh. With nothing stored, _lastCacheTime
        // is 0, the age is the whole time since 1970, and the cleanup below runs.
        if (TimeUtils.UnixMilliseconds - _lastCacheTime <= CacheLifetime)
        {
            Log.Debug("No requests will be made: cached Cross Promo video is ready to be played.", nameof(OnWake));
            return;
        }

        Log.Debug("Cache expired for cross promo, will be requesting a new one if necessary", nameof(OnWake));
        DeleteLocalData();
        Forget();
    }

    private void Forget()
    {
        _videoInCache = false;
        _promoGame = null;
    }
}
