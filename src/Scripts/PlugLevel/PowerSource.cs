/// <summary>Marks a socket that has power from the start.</summary>
public sealed class PowerSource : Component;
