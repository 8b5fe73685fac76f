/*
 * Ends the printer level as won when the printer closes, and on any ending, won or lost, freezes
 * the pieces before the base class deals with the result. Its subscriptions last from OnWake to
 * OnDestroy.
 */
using LevelFrame;
using PrinterLevel.Logic;

namespace PrinterLevel.Controller;

/// <summary>Wins the level once the printer has closed. It listens for as long as it exists, enabled or not.</summary>
public sealed class LevelFinishController : FinishControllerBase<LevelController>
{
    protected override float HandOverDelay => 0.75f;

    protected override float? RebuildDelay => 0.75f;

    protected override void OnWake()
    {
        LevelController.OnLevelEnded += OnLevelEnded;
        Printer.OnClosed += Printer_OnClosed;
    }

    /// <summary>
    /// Empty, as is OnDisable, so that the base class's versions do not run; subscribing is left to
    /// OnWake and OnDestroy.
    /// </summary>
    protected override void OnEnable() { }

    protected override void OnDisable() { }

    protected override void OnDestroy()
    {
        LevelController.OnLevelEnded -= OnLevelEnded;
        Printer.OnClosed -= Printer_OnClosed;
    }

    protected override void OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        // A loss comes through here too, so pieces cannot be dragged in either case.
        foreach (var piece in Scene.FindAll<Draggable>())
            piece.Enabled = false;
        base.OnLevelEnded(levelIndex, isSuccessful);
    }

    private void Printer_OnClosed() => LevelController.EndLevel(true);
}
