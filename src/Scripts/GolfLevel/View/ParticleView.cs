using TossLevel.View;

namespace GolfLevel.View;

/// <summary>A pooled effect, which plays as a cup's splash does.</summary>
public sealed class ParticleView : SplashEffectView;
