using Core.Controllers;

namespace LevelFrame;

/// <summary>Hands a won level to the shell or, where there is no shell, goes on to the next level by itself.</summary>
public abstract class FinishControllerBase<TController> : Component where TController : LevelControllerBase<TController>, new()
{
    /// <summary>Real seconds from the win until the shell hears of it.</summary>
    protected abstract float HandOverDelay { get; }

    /// <summary>Without a shell: real seconds from the win until the next level is built, or null to stay.</summary>
    protected abstract float? RebuildDelay { get; }

    /// <summary>For mini-games that cannot be lost, and so have no fail screen.</summary>
    protected virtual bool RebuildsOnLoss => false;

    protected override void OnEnable() => LevelControllerBase<TController>.OnLevelEnded += OnLevelEnded;

    protected override void OnDisable() => LevelControllerBase<TController>.OnLevelEnded -= OnLevelEnded;

    protected virtual void OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        if (!isSuccessful)
        {
            if (RebuildsOnLoss)
                LevelControllerBase<TController>.Rebuild();
        }
        else if (!GameIgniter.IsNull)
        {
            HandOver.After(HandOverDelay);
        }
        else if (RebuildDelay == 0)
        {
            LevelControllerBase<TController>.Rebuild();
        }
        else if (RebuildDelay is { } delay)
        {
            Tween.After(delay, LevelControllerBase<TController>.Rebuild).Unscaled().TiedToLevel();
        }
    }
}
