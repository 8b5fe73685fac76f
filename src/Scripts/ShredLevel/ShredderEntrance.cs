/// <summary>Marks where a file lies before the shredder pulls it in.</summary>
public sealed class ShredderEntrance : Component;
