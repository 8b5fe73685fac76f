/// <summary>Marks the renderer of a plug shape that takes the cable's colour.</summary>
public sealed class PlugBaseController : Component;
