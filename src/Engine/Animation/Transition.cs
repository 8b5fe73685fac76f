namespace Tarrowin.Engine;

/// <summary>A way out of a state. It is taken when the state has played to the exit time and the condition holds.</summary>
/// <param name="Condition">Asked last, because it uses up a trigger.</param>
internal sealed record Transition(string To, float FadeSeconds, float ExitTime, Func<Animator, bool> Condition);
