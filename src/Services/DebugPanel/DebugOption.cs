using System.Reflection;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Tarrowin.Services;

/// <summary>One row of the debug panel: a property or a method of an option set.</summary>
public sealed class DebugOption(object optionSet, MemberInfo member)
{
    private const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Type[] EditableTypes = [typeof(bool), typeof(int), typeof(float)];

    public string Name => member.Name;

    public string Category { get; } = member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "Other";

    /// <summary>A bool, an int or a float, read afresh each time; null for an action.</summary>
    public object? Value
    {
        get => (member as PropertyInfo)?.GetValue(optionSet);
        set => ((PropertyInfo)member).SetValue(optionSet, value);
    }

    public static IEnumerable<DebugOption> AllOf(object optionSet)
    {
        var type = optionSet.GetType();
        IEnumerable<MemberInfo> members =
        [
            .. type.GetProperties(OwnPublic).Where(property => property.CanWrite && EditableTypes.Contains(property.PropertyType)),
            .. type.GetMethods(OwnPublic).Where(method => !method.IsSpecialName && method.GetParameters().Length == 0),
        ];
        return members.Select(member => new DebugOption(optionSet, member));
    }

    public void Run() => ((MethodInfo)member).Invoke(optionSet, BindingFlags.DoNotWrapExceptions, null, null, null);
}
