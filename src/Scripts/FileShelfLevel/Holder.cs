/// <summary>Marks the place for one file on a shelf.</summary>
public sealed class Holder : Component;
