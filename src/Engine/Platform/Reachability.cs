namespace Tarrowin.Engine;

/// <summary>The kind of network that is up. It says nothing about whether any server answers.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}
