/*
 * Ties the printer's two animations to the course of a level. The level's start plays the opening,
 * and full refills lead, after a short delay, to the closing; each animation ends by raising its
 * static event.
 */
using Core.Controllers;
using PrinterLevel.Controller;
using PrinterLevel.View;

namespace PrinterLevel.Logic;

/// <summary>Opens when the level starts, and closes to print once its refills are full.</summary>
public sealed class Printer : Component
{
    private const float CloseDelay = 0.75f;

    internal PrinterAnimationView _animationView = null!;
    internal List<Droppable> _refillSlots = [];

    public static event Action? OnOpened;

    public static event Action? OnClosed;

    public IReadOnlyList<Droppable> RefillSlots => _refillSlots;

    protected override void OnEnable()
    {
        LevelController.OnLevelStarted += LevelController_OnLevelStarted;
        FluidController.OnAllFilled += FluidController_OnAllFilled;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelStarted -= LevelController_OnLevelStarted;
        FluidController.OnAllFilled -= FluidController_OnAllFilled;
    }

    /// <summary>
    /// The handlers of OnOpened are taken at this moment, so one added while the printer is opening
    /// is not called.
    /// </summary>
    private void LevelController_OnLevelStarted(int levelIndex) => _animationView.PlayOpen(OnOpened);

    /// <summary>
    /// OnClosed is read only when the delay ends. With the 0.75 s of the closing, it is raised
    /// about 1.5 s after the last filling.
    /// </summary>
    private void FluidController_OnAllFilled() =>
        Tween.After(CloseDelay, () => _animationView.PlayClose(OnClosed)).Unscaled().TiedToLevel();
}
