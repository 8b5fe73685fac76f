namespace DeskSortLevel.Scriptables.Level;

/// <summary>An authored desk-sort level. The shipped ones are dealt at random, so it has nothing to say.</summary>
public sealed class LevelData : DataAsset;
