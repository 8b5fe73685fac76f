/*
 * Lets callers raise a delegate without checking it for null, with up to six arguments, and pass a
 * value through an action in the middle of an expression. An extension method can be called on a
 * null receiver, so an event without subscribers does nothing here.
 */
namespace Tilwick.Extensions;

public static class EventExtensionMethods
{
    /// <summary>
    /// Null is the only case handled: an exception from one subscriber reaches the caller, and
    /// later subscribers are not called.
    /// </summary>
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T value) => action?.Invoke(value);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 firstValue, T2 secondValue) =>
        action?.Invoke(firstValue, secondValue);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 firstValue, T2 secondValue, T3 thirdValue) =>
        action?.Invoke(firstValue, secondValue, thirdValue);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action, T1 firstValue, T2 secondValue, T3 thirdValue, T4 fourthValue) =>
        action?.Invoke(firstValue, secondValue, thirdValue, fourthValue);

    public static void SafeInvoke<T1, T2, T3, T4, T5>(
        this Action<T1, T2, T3, T4, T5>? action, T1 firstValue, T2 secondValue, T3 thirdValue, T4 fourthValue, T5 fifthValue) =>
        action?.Invoke(firstValue, secondValue, thirdValue, fourthValue, fifthValue);

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6>(
        this Action<T1, T2, T3, T4, T5, T6>? action,
        T1 firstValue, T2 secondValue, T3 thirdValue, T4 fourthValue, T5 fifthValue, T6 sixthValue) =>
        action?.Invoke(firstValue, secondValue, thirdValue, fourthValue, fifthValue, sixthValue);

    /// <summary>Hands the value to the action, and then on to whatever follows.</summary>
    public static T Chain<T>(this T source, Action<T> action)
    {
        // The action must not be null. If T is a struct it receives a copy, so changes it makes do
        // not show in the returned value.
        action(source);
        return source;
    }
}
