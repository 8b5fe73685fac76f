using Core.Controllers;
using PlugLevel.View;

namespace PlugLevel;

/// <summary>Wins the level once every device has power.</summary>
public sealed class LevelFinishController : Component
{
    /// <summary>Time to watch the last device come to life.</summary>
    internal const float WinDelay = 1.5f;

    private ObjectController[] _objects = [];
    private bool _canControl;

    public static event Action? OnLevelFinished;

    protected override void OnEnable() => ObjectController.OnConnected += ObjectController_OnConnected;

    protected override void OnDisable()
    {
        ObjectController.OnConnected -= ObjectController_OnConnected;

        // The next level's objects report their power as they wake, before they have replaced these.
        _canControl = false;
    }

    public void LevelSpawner_OnLevelSpawned(LevelView levelView)
    {
        _objects = [.. levelView.Owner.FindAllInChildren<ObjectController>()];
        _canControl = true;
    }

    public void Control()
    {
        if (!IsLevelEnded() || !LevelScope.TryEnd())
            return;

        OnLevelFinished?.Invoke();
        LevelScope.After(WinDelay, GameIgniter.Instance.gameManager.EndLevel);
    }

    /// <summary>True only once for each level: saying so disarms the check.</summary>
    public bool IsLevelEnded()
    {
        if (!_canControl || Array.Exists(_objects, other => other.IsObjectDevice && !other.HasElectricity))
            return false;

        _canControl = false;
        return true;
    }

    private void ObjectController_OnConnected(ObjectController connected) => Control();
}
