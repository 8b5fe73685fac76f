namespace Tarrowin.Engine;

/// <summary>What the vector given to <see cref="Body.AddForce"/> means.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for the length of the next physics step.</summary>
    Continuous,

    /// <summary>Like <see cref="Continuous"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>A change of momentum, at once.</summary>
    Impulse,

    /// <summary>A change of velocity, at once and whatever the mass.</summary>
    VelocityChange,
}
