using Tarrowin.Services;

namespace Tarrowin.Content.Shell;

/// <summary>The localisation table: one file for each language, named after it.</summary>
public sealed class LanguagePack : ContentPack
{
    public override void Register()
    {
        foreach (var file in Directory.GetFiles(Assets.FileOf("Shell/Languages"), "*.json"))
            Assets.Add(LanguageTable.PathOf(Path.GetFileNameWithoutExtension(file)), () => LanguageTable.Read(file));
    }
}
