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
        typeof(Audience), typeof(Contact), typeof(Surface),
    ];

    /// <summary>
    /// The library's comparers and sorters, which a dictionary or a list of structs uses. They are made by reflection, so no field
    /// or signature leads to them, and their static constructors choose which one it is.
    /// </summary>
    private static readonly Type?[] Helpers =
    [
        typeof(EqualityComparer<>), typeof(Comparer<>),
        typeof(List<>).Assembly.GetType("System.Collections.Generic.ArraySortHelper`1"),
        typeof(List<>).Assembly.GetType("System.Collections.Generic.GenericArraySortHelper`1"),
        typeof(List<>).Assembly.GetType("System.Collections.Generic.GenericEqualityComparer`1"),
        typeof(List<>).Assembly.GetType("System.Collections.Generic.GenericComparer`1"),
    ];

    public static void Begin()
    {
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Solver warm-up" }.Start();
    }

    private static void CompileAll()
    {
        var solverTypes = typeof(World).Assembly.GetTypes().Where(type => SolverParts.Contains(type.Namespace)).ToList();
        foreach (var type in solverTypes.Concat(OurParts))
        {
            if (!type.ContainsGenericParameters)
                Compile(type);
        }

        // The code shared by every instantiation over classes is compiled once, over the solver's shapes, which are ours.
        foreach (var method in solverTypes.Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetMethods(Declared)))
        {
            if (method.IsGenericMethodDefinition && TryCloseOverShapes(method) is { } closed)
                Prepare(closed);
        }

        // Instantiations over structs each need code of their own: those that the solver and we hold or hand about.
        var held = new HashSet<Type>();
        foreach (var type in solverTypes.Concat(OurParts))
            Gather(type, held);
        foreach (var type in held)
            Compile(type);
    }

    /// <summary>
    /// The closed generic types that a type keeps in its fields, and those that they keep, with their enumerators and entries.
    /// Of the solver's types and ours, the methods' signatures count too. Beside each struct in them come the library's
    /// comparers and sorters for it.
    /// </summary>
    private static void Gather(Type type, HashSet<Type> held)
    {
        var reached = type.GetFields(Declared).Select(field => field.FieldType);
        if (type.IsConstructedGenericType)
        {
            var arguments = type.GetGenericArguments();
            reached = reached.Concat(type.GetGenericTypeDefinition().GetNestedTypes(Declared)
                .Where(nested => nested.GetGenericArguments().Length == arguments.Length)
                .Select(nested => Closed(nested, arguments)).OfType<Type>());
        }
        else
        {
            reached = reached.Concat(type.GetMethods(Declared).SelectMany(method =>
                method.GetParameters().Select(parameter => parameter.ParameterType).Append(method.ReturnType)));
        }

        foreach (var reachedType in reached)
        {
            var candidate = reachedType.HasElementType ? reachedType.GetElementType()! : reachedType;
            if (!candidate.IsConstructedGenericType || candidate.ContainsGenericParameters || !held.Add(candidate))
                continue;

            foreach (var argument in candidate.GetGenericArguments().Where(argument => argument.IsValueType))
            {
                foreach (var helper in Helpers)
                {
                    if (Closed(helper, [argument]) is { } closed && held.Add(closed))
                        RuntimeHelpers.RunClassConstructor(closed.TypeHandle);
                }
            }

            Gather(candidate, held);
        }
    }

    private static Type? Closed(Type? definition, Type[] arguments)
    {
        try
        {
            return definition?.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            // An argument breaks a constraint of the definition: a sorter for comparable types, say.
            return null;
        }
    }

    private static MethodInfo? TryCloseOverShapes(MethodInfo method)
    {
        try
        {
            return method.MakeGenericMethod([.. method.GetGenericArguments().Select(_ => typeof(SolverShape))]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.ContainsGenericParameters)
                Prepare(method);
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            if (!constructor.IsStatic)
                Prepare(constructor);
        }
    }

    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.GetMethodBody() is null)
            return;

        var type = method.DeclaringType!;
        var instantiation = type.IsConstructedGenericType ? type.GetGenericArguments() : [];
        if (method.IsGenericMethod)
            instantiation = [.. instantiation, .. method.GetGenericArguments()];
        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation.Select(argument => argument.TypeHandle)]);
    }
}
