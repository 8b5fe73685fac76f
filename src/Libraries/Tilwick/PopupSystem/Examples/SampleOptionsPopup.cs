/*
 * A sample popup whose own class lets PopupManager tell it apart.
 */
namespace Tilwick.PopupSystem.Examples;

public sealed class SampleOptionsPopup : SamplePopup<SampleOptionsPopup>;
