namespace Tarrowin.Engine;

/// <summary>Lines up its children from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(axis: 1);
