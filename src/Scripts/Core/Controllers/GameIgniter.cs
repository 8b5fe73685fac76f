using Helper;

namespace Core.Controllers;

/// <summary>
/// Starts the game scene, and is the mini-games' way to the shell. It must be the last thing in the scene to wake.
/// </summary>
public sealed class GameIgniter : MonoSingleton<GameIgniter>
{
    private const int FrameRate = 60;

    public GameConfig Config = null!;
    public PlayerData playerData = null!;
    public GameManager gameManager = null!;

    internal UserDataController? userDataController;
    internal AnalyticController? analyticController;
    internal AdsController? adsController;
    internal UiController? uiController;

    public static event Action? OnReady;

    protected override void OnWake()
    {
        App.TargetFrameRate = FrameRate;
        UIContext.UpdateElements();
        Config.LoadData();
        playerData.LoadData();
        Config.ChangeColor(true, -1);

        // Their handlers run in this order: progress is counted before it is reported.
        userDataController = new UserDataController();
        analyticController = new AnalyticController();
        adsController = new AdsController();
        uiController = new UiController();

        gameManager.Owner.SetActive(true);
    }

    protected override void OnStart() => OnReady?.Invoke();

    protected override void OnDestroy()
    {
        userDataController?.Dispose();
        analyticController?.Dispose();
        adsController?.Dispose();
        uiController?.Dispose();
    }
}
