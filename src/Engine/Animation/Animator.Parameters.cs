namespace Tarrowin.Engine;

// What game code tells an animator. Parameters need no declaring: they start as false or 0.
public sealed partial class Animator
{
    private readonly Dictionary<int, float> _values = [];
    private readonly HashSet<int> _triggers = [];

    /// <summary>A number that stands for the name of a state or parameter, the same in every run (its FNV-1a hash).</summary>
    public static int IdOf(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>A trigger stays set until a transition uses it, or the animator is disabled.</summary>
    public void SetTrigger(string name) => SetTrigger(IdOf(name));

    public void SetTrigger(int id) => _triggers.Add(id);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetFloat(int id, float value) => _values[id] = value;

    public float GetFloat(string name) => GetFloat(IdOf(name));

    public float GetFloat(int id) => _values.GetValueOrDefault(id);

    internal bool TakeTrigger(int id) => _triggers.Remove(id);
}
