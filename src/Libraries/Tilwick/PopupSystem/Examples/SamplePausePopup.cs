/*
 * A sample popup that takes its behaviour from SamplePopup.
 */
namespace Tilwick.PopupSystem.Examples;

public sealed class SamplePausePopup : SamplePopup<SamplePausePopup>;
