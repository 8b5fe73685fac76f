namespace Tarrowin.Engine;

/// <summary>How a change is paced. "In" starts gently, "out" ends gently; back and elastic overshoot.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
}
