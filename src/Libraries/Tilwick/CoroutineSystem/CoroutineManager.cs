using System.Reflection;
using Tilwick.Patterns.Singleton;

namespace Tilwick.CoroutineSystem;

/// <summary>Runs routines and delayed calls for code without an object of its own. A scene change drops them all.</summary>
public class CoroutineManager : MonoSingleton<CoroutineManager>
{
    private const BindingFlags AnyOfTheHost = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<(string Name, Routine Routine)> _startedByName = [];

    public static Routine StartChildCoroutine(IEnumerator<Wait> method) => Instance.StartRoutine(method);

    /// <summary>Starts the host's own routine method of that name.</summary>
    public static void StartChildCoroutine(string method)
    {
        var host = Instance;
        var found = host.GetType().GetMethod(method, AnyOfTheHost, Type.EmptyTypes);
        if (found?.ReturnType != typeof(IEnumerator<Wait>))
        {
            GameLog.Error($"{host} has no routine named {method}.");
            return;
        }

        host._startedByName.RemoveAll(started => !started.Routine.IsRunning);
        host._startedByName.Add((method, host.StartRoutine((IEnumerator<Wait>)found.Invoke(host, null)!)));
    }

    public static void StopChildCoroutine(Routine? method) => method?.Stop();

    public static void StopChildCoroutine(string method)
    {
        foreach (var (_, routine) in Instance._startedByName.FindAll(started => started.Name == method))
            routine.Stop();
    }

    /// <summary>Calls back after some seconds of game time; never inside this call, even without a delay.</summary>
    public static Routine DoAfterGivenTime(float waitTime, Action actionToInvoke) =>
        StartChildCoroutine(CallAfter(Wait.Seconds(waitTime), actionToInvoke));

    public static Routine DoAfterGivenUnscaledTime(float waitTime, Action actionToInvoke) =>
        StartChildCoroutine(CallAfter(Wait.RealSeconds(waitTime), actionToInvoke));

    /// <summary>Waits as long as a physics step lasts. The call is not tied to the step itself.</summary>
    public static void DoAfterFixedUpdate(Action actionToInvoke) => DoAfterGivenTime(Clock.PhysicsStep, actionToInvoke);

    /// <summary>A routine, not yet started, that runs the others one after another and then calls back.</summary>
    public IEnumerator<Wait> ProcessMultipleCoroutines(IEnumerable<IEnumerator<Wait>> coroutineArray, Action? actionToInvoke = null)
    {
        foreach (var steps in coroutineArray)
            yield return Wait.For(StartRoutine(steps));

        actionToInvoke?.Invoke();
    }

    private static IEnumerator<Wait> CallAfter(Wait wait, Action actionToInvoke)
    {
        yield return wait;
        actionToInvoke();
    }
}
