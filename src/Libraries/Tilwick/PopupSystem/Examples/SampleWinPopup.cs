/*
 * A sample popup that SampleUiController opens with T and closes with Y.
 */
namespace Tilwick.PopupSystem.Examples;

public sealed class SampleWinPopup : SamplePopup<SampleWinPopup>;
