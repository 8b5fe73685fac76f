namespace Tarrowin.Engine;

/// <summary>Its children are neither seen nor pressed outside its rectangle.</summary>
public sealed class Mask : UiComponent;
