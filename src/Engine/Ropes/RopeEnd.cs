namespace Tarrowin.Engine;

/// <summary>
/// The group of particles at one end of a rope. It has two, so pinning it fixes the rope's direction there too.
/// </summary>
public enum RopeEnd
{
    First,
    Last,
}
