/*
 * Moves the main camera between two fixed poses, one for when a printer opens and one for when it
 * closes. The printer's events are static, so OnEnable and OnDisable must stay paired, or a
 * disabled controller would go on steering the camera.
 */
using Core.Controllers;
using PrinterLevel.Logic;

namespace PrinterLevel.Controller;

/// <summary>Looks into the open printer, and later at what it prints.</summary>
public sealed class CameraController : Component
{
    private const float MoveSeconds = 0.5f;

    internal Transform _printerFocusCamLoc = null!;
    internal Transform _outputFocusCamLoc = null!;
    private Camera _mainCamera = null!;

    protected override void OnWake() => _mainCamera = Camera.Main;

    protected override void OnEnable()
    {
        Printer.OnOpened += Printer_OnOpened;
        Printer.OnClosed += Printer_OnClosed;
    }

    protected override void OnDisable()
    {
        Printer.OnOpened -= Printer_OnOpened;
        Printer.OnClosed -= Printer_OnClosed;
    }

    private void Printer_OnOpened() => MoveTo(_printerFocusCamLoc);

    private void Printer_OnClosed() => MoveTo(_outputFocusCamLoc);

    private void MoveTo(Transform pose)
    {
        // Both tweens start together and last equally long, so the camera reaches its place and
        // its angle at the same moment.
        _mainCamera.Transform.MoveTo(pose.Position, MoveSeconds).TiedToLevel();
        _mainCamera.Transform.TurnTo(pose.Rotation, MoveSeconds).TiedToLevel();
    }
}
