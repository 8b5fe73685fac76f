namespace Tarrowin.Services;

/// <summary>What all formats of ads have in common. Every event names the ad unit first.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string>? Clicked;

    event Action<string, AdInfo>? RevenuePaid;

    void SetLocalExtraParameter(string adUnitId, string key, object value);
}

public interface IBannerAds : IAdFormat
{
    /// <summary>Makes a hidden banner at the bottom centre of the screen and loads it.</summary>
    void Create(string adUnitId);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}

public interface IFullScreenAds : IAdFormat
{
    event Action<string>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    /// <summary>Rewarded ads only; it comes before <see cref="Hidden"/>.</summary>
    event Action<string>? RewardEarned;

    event Action<string>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
