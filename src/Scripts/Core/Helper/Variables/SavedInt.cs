namespace Helper.Variables;

/// <summary>An integer that lives in the preferences. Two values with the same key are the same variable.</summary>
public readonly struct SavedInt(string key)
{
    private readonly string _key = key;

    public int Value
    {
        get
        {
            if (!Preferences.Has(_key))
            {
                Preferences.SetInt(_key, 0);
            }

            return Preferences.GetInt(_key);
        }
        set
        {
            Preferences.SetInt(_key, value);
            Preferences.Save();
        }
    }

    public static implicit operator int(SavedInt saved) => saved.Value;

    public static SavedInt operator ++(SavedInt saved) => saved + 1;

    /// <summary>Stores the sum. To add without storing, add to <see cref="Value"/>.</summary>
    public static SavedInt operator +(SavedInt a, int b)
    {
        a.Value = Maths.SaturatingAdd(a.Value, b);
        return a;
    }

    public void Delete() => Preferences.Delete(_key);
}
