using PlugLevel.View;

namespace PlugLevel;

/// <summary>An event about a level, for content to bind.</summary>
public sealed class LevelViewEvent : Signal<LevelView>;
