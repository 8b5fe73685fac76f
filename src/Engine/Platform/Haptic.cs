namespace Tarrowin.Engine;

/// <summary>Something for the hand to feel.</summary>
public enum Haptic
{
    Light,
    Medium,
    Heavy,
    Failure,
    Selection,
    Vibration,
}
