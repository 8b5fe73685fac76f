/*
 * Names the signal that carries one int, and adds no behaviour.
 */
namespace PhoneLevel.Logic;

public sealed class IntEvent : Signal<int>;
