namespace Vexa.Components;

/// <summary>Base of every component of the SDK.</summary>
public abstract class VexaComponent : Component
{
    /// <summary>Like <see cref="AssertNotNull"/>, in development runs only.</summary>
    public void EditorAssertNotNull(object? value, string fieldName) => EditorAssert(value is not null, NotSet(fieldName));

    public void AssertNotNull(object? value, string fieldName) => Assert(value is not null, NotSet(fieldName));

    /// <summary>Like <see cref="Assert"/>, in development runs only.</summary>
    public void EditorAssert(bool condition, string message) => Assert(condition || !Platform.Options.Dev, message);

    public void Assert(bool condition, string message)
    {
        if (!condition)
        {
            throw new InvalidOperationException($"{GetType().Name} on {Owner.Name}: {message}");
        }
    }

    private static string NotSet(string fieldName) => fieldName + " is not set";
}
