/*
 * Names two concrete signals, for a collider and a vector.
 */
namespace TossLevel.Helper;

public sealed class ColliderEvent : Signal<Collider>;

public sealed class Vector2Event : Signal<Vector2>;
