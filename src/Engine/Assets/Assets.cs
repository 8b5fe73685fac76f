namespace Tarrowin.Engine;

/// <summary>What content has registered under asset paths. Each asset is made on first use, and then shared.</summary>
public static class Assets
{
    private static readonly SortedDictionary<string, Entry> Entries = new(StringComparer.Ordinal);

    public static void Add<T>(string path, Func<T> make) where T : class =>
        Entries.Add(path, new Entry(typeof(T), new Lazy<object>(() =>
        {
            var asset = make();
            if (asset is DataAsset data)
            {
                data.Name = NameOf(path);
                data.OnLoad();
            }

            return asset;
        })));

    public static Template AddTemplate(string path, Func<SceneObject> recipe)
    {
        var template = new Template(NameOf(path), recipe);
        Add(path, () => template);
        return template;
    }

    /// <summary>The asset at that path, which must exist.</summary>
    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static T? Find<T>(string path) where T : class =>
        Entries.TryGetValue(path, out var entry) ? entry.Asset.Value as T : null;

    /// <summary>A living instance of the template at that path.</summary>
    public static SceneObject Instantiate(string path, Transform? parent = null) => Load<Template>(path).Instantiate(parent);

    /// <summary>Every asset of this kind under a folder, in ordinal order of path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        string prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Entries
                .Where(entry =>
                    entry.Key.StartsWith(prefix, StringComparison.Ordinal) && entry.Value.Kind.IsAssignableTo(typeof(T)))
                .Select(entry => (T)entry.Value.Asset.Value),
        ];
    }

    /// <summary>Where a picture, font or table that ships with the game lies on disk.</summary>
    public static string FileOf(string path) => Path.Combine(AppContext.BaseDirectory, "Content", path);

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private sealed record Entry(Type Kind, Lazy<object> Asset);
}
