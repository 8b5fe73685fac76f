namespace Tarrowin.Engine;

/// <summary>Lines up its children from left to right.</summary>
public sealed class RowLayout() : LinearLayout(axis: 0);
