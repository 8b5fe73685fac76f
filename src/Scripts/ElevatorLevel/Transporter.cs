/// <summary>Marks the floor that carries the riders.</summary>
public sealed class Transporter : Component;
