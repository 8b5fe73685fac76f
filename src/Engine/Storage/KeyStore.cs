using System.Security.Cryptography;
using System.Text;

namespace Tarrowin.Engine;

/// <summary>RSA key pairs that are made on first use and kept in the profile, where only their owner can read them.</summary>
public static class KeyStore
{
    internal const string FolderName = "keys";

    private const int KeyBits = 2048;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static RSA Open(string container)
    {
        // Hashed, so that no name can lead out of the folder.
        string name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(container)));
        string folder = Directory.CreateDirectory(Profile.PathOf(FolderName)).FullName;
        string file = Path.Combine(folder, name + ".key");
        if (!File.Exists(file))
            CreateKeyPair(file);

        var pair = RSA.Create();
        pair.ImportPkcs8PrivateKey(File.ReadAllBytes(file), out _);
        return pair;
    }

    private static void CreateKeyPair(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        // Written beside and renamed: half a key would block its container for good.
        string draft = file + ".new";
        using (var pair = RSA.Create(KeyBits))
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(pair.ExportPkcs8PrivateKey());
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file);
    }
}
