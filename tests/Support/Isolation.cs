using System.Diagnostics;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Xunit.Sdk;

namespace Tarrowin.Tests;

/// <summary>
/// The game's state is static, so each game gets a process of its own: this assembly, started with the name of one method.
/// </summary>
public static class Isolation
{
    private const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly List<string> LoggedExceptions = [];

    /// <summary>
    /// Runs a static method in a fresh process and gives what it printed. For stories that span a restart of the app.
    /// </summary>
    public static string Run(Delegate method, params string[] arguments) => Finish(Start(method, arguments));

    /// <summary>Like <see cref="Run"/>, but leaves the waiting, or the killing, to the caller.</summary>
    public static Process Start(Delegate method, params string[] arguments) => Start(method.Method, row: -1, arguments);

    /// <summary>A logged exception fails the test, unless the test claims it here.</summary>
    public static string[] TakeLoggedExceptions()
    {
        lock (LoggedExceptions)
        {
            string[] taken = [.. LoggedExceptions];
            LoggedExceptions.Clear();
            return taken;
        }
    }

    internal static Process Start(MethodInfo method, int row, string[] arguments) => Process.Start(
        new ProcessStartInfo(
            Environment.ProcessPath!,
            [.. HostArguments(), method.ReflectedType!.FullName!, method.Name, $"{row}", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    internal static string Finish(Process process)
    {
        using (process)
        {
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return process.ExitCode == 0 ? output.Result : throw new XunitException($"{errors.Result}{output.Result}");
        }
    }

    internal static object?[][] RowsOf(MethodInfo method) =>
        [.. method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method))];

    private static string[] HostArguments() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Isolation).Assembly.Location] : [];

    /// <summary>Takes a class, a method, the row of its test data (or -1), and any further arguments as text.</summary>
    private static void Main(string[] args)
    {
        GameLog.EchoFrom = null;
        GameLog.Written += line =>
        {
            if (line.Kind == LogKind.Exception)
                lock (LoggedExceptions)
                    LoggedExceptions.Add(line.Text);
        };
        Rng.Seed(1);
        MainThread.Adopt();

        var failures = new List<string>();
        try
        {
            var type = Type.GetType(args[0], throwOnError: true)!;
            var method = type.GetMethod(args[1], AnyMethod)!;
            int row = int.Parse(args.ElementAtOrDefault(2) ?? "-1");
            Invoke(type, method, row >= 0 ? RowsOf(method)[row] : [.. args.Skip(3)]);
        }
        catch (Exception exception)
        {
            failures.Add(exception.ToString());
        }

        failures.InsertRange(0, TakeLoggedExceptions().Distinct().Take(3).Select(text => $"Logged: {text}"));
        failures.ForEach(Console.Error.WriteLine);
        Environment.Exit(failures.Count == 0 ? 0 : 1);
    }

    private static void Invoke(Type type, MethodInfo method, object?[] arguments)
    {
        object? instance = method.IsStatic ? null : Activator.CreateInstance(type);
        using var cleanUp = instance as IDisposable;
        try
        {
            if (method.Invoke(instance, Fit(method, arguments)) is Task)
                throw new NotSupportedException("A game test steps frames itself; it cannot be async.");
        }
        catch (TargetInvocationException wrapped)
        {
            ExceptionDispatchInfo.Throw(wrapped.InnerException!);
        }
    }

    /// <summary>Converts a row of test data as xunit does: numbers to the parameter's type, the tail to a params array.</summary>
    private static object?[] Fit(MethodInfo method, object?[] row) => Reflector.ConvertArguments(
        method.ResolveMethodArguments(row),
        [.. method.GetParameters().Select(parameter => parameter.ParameterType)]);
}
