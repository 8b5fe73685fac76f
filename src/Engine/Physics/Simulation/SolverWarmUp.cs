using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;

namespace Tarrowin.Engine;

/// <summary>
/// Compiles the solver's code on a spare thread while the world is young. Otherwise the first heap, the first sweep and
/// the first shape to come to rest each wait for the compiler in the middle of play, for up to tens of milliseconds.
/// Compiling changes no result, so play stays the same from one run to the next.
/// </summary>
internal static class SolverWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The parts of the solver that play goes through; its soft bodies and drawing aids are never used.</summary>
    private static readonly string[] SolverParts = ["Jitter2", "Jitter2.Collision", "Jitter2.Dynamics", "Jitter2.LinearMath"];

    private static readonly Type[] OurParts =
    [
        typeof(Simulation), typeof(SolverBody), typeof(SolverShape), typeof(ContactFilter), typeof(Collisions),
        typeof(Impact), typeof(Triggers), typeof(Hull), typeof(MassLayout), typeof(Body), typeof(Collider),
        typeof(BoxCollider), typeof(SphereCollider), typeof(CapsuleCollider), typeof(CylinderCollider), typeof(ConvexCollider),
    ];

    public static void Begin()
    {
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Solver warm-up" }.Start();
    }

    private static void CompileAll()
    {
        var solverTypes = typeof(World).Assembly.GetTypes().Where(type => SolverParts.Contains(type.Namespace));
        foreach (var type in solverTypes.Concat(OurParts))
        {
            if (type.ContainsGenericParameters)
                continue;

            foreach (var method in type.GetMethods(Declared))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }

            foreach (var constructor in type.GetConstructors(Declared))
            {
                if (!constructor.IsStatic)
                    RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
            }
        }
    }
}
