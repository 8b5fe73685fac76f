/*
 * Turns single pours into the outcome of the level: a wrongly placed pipe loses it at once, and
 * the last refill to fill up raises OnAllFilled, on which the PipeController takes its rack away.
 * The target is the RefillController's running total.
 */
using PrinterLevel.Logic;
using PrinterLevel.View;
using Tilwick.Patterns.Singleton;

namespace PrinterLevel.Controller;

/// <summary>Judges each pour, and counts the refills that are full.</summary>
public sealed class FluidController : MonoSingleton<FluidController>
{
    private int _filledRefillCount;

    public static event Action? OnAllFilled;

    protected override void OnStart()
    {
        Pipe.OnPlaced += Pipe_OnPlaced;
        LiquidFillView.OnFilled += LiquidFillView_OnFilled;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space))
            OnAllFilled?.Invoke();
    }

    protected override void OnDestroy()
    {
        Pipe.OnPlaced -= Pipe_OnPlaced;
        LiquidFillView.OnFilled -= LiquidFillView_OnFilled;
    }

    private void Pipe_OnPlaced(Pipe pipe, bool isCorrect)
    {
        if (!isCorrect)
            LevelController.EndLevel(false);
    }

    private void LiquidFillView_OnFilled(LiquidFillView view)
    {
        // Equality lets the event through only as the count arrives: with 4 refills the fourth
        // report raises it and a fifth would not.
        if (++_filledRefillCount == RefillController.TotalRefillCount)
            OnAllFilled?.Invoke();
    }
}
