namespace Tarrowin.Engine;

/// <summary>What to cut, along which plane of the world, and which colliders the pieces' own replace.</summary>
public readonly record struct SliceRequest(SceneObject Target, Plane Plane, IReadOnlyList<Collider> Colliders);
