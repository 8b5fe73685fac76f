/*
 * Helpers for encrypting, cutting, formatting and parsing text. Encrypt and Decrypt are a pair:
 * key name, UTF-8, padding and the dashed hexadecimal form must agree on both sides, so change
 * them together. The cutting helpers pass null through, whereas the encryption ones reject null
 * and empty text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tilwick.Extensions;

public static class StringExtensionMethods
{
    /// <summary>Gives hexadecimal bytes joined by dashes. The key is the name of a pair in the <see cref="KeyStore"/>.</summary>
    public static string Encrypt(this string? stringToEncrypt, string? key)
    {
        if (string.IsNullOrEmpty(stringToEncrypt))
            throw new ArgumentException("An empty string value cannot be encrypted.");
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("Cannot encrypt using an empty key. Please supply an encryption key.");

        using var pair = KeyStore.Open(key);
        // RSA encrypts a single block, and OAEP with SHA-1 takes 42 bytes of it: a 2048-bit key
        // leaves 256 - 42 = 214 bytes of UTF-8 text. Longer text throws a CryptographicException.
        return BitConverter.ToString(pair.Encrypt(Encoding.UTF8.GetBytes(stringToEncrypt), RSAEncryptionPadding.OaepSHA1));
    }

    public static string Decrypt(this string? stringToDecrypt, string? key)
    {
        if (string.IsNullOrEmpty(stringToDecrypt))
            throw new ArgumentException("An empty string value cannot be decrypted.");
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("Cannot decrypt using an empty key. Please supply a decryption key.");

        // Reverses BitConverter's form, so "4D-0A" becomes the bytes 77 and 10. A piece that is
        // not hexadecimal throws a FormatException.
        byte[] cipher = Array.ConvertAll(
            stringToDecrypt.Split('-'), piece => byte.Parse(piece, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        using var pair = KeyStore.Open(key);
        return Encoding.UTF8.GetString(pair.Decrypt(cipher, RSAEncryptionPadding.OaepSHA1));
    }

    /// <summary>
    /// Compares by the current culture and with regard to case; a null value matches a null in the
    /// list.
    /// </summary>
    public static bool In(this string? value, params string?[] stringValues) =>
        stringValues.Contains(value, StringComparer.CurrentCulture);

    /// <summary>
    /// Also accepts a number as text, even one that no member has. An unknown name throws an
    /// ArgumentException.
    /// </summary>
    public static T ToEnum<T>(this string value) where T : struct => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>
    /// "score" with length 3 gives "ore"; a length of 5 or more gives the whole text. For null the
    /// comparison is false, so null comes back. A negative length throws.
    /// </summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Right(this string? value, int length) => length < value?.Length ? value[^length..] : value;

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Left(this string? value, int length) => length < value?.Length ? value[..length] : value;

    /// <summary>
    /// Numbers and dates follow the current culture; a placeholder without an argument throws a
    /// FormatException.
    /// </summary>
    public static string Format(this string value, object? argument) => string.Format(value, argument);

    public static string Format(this string value, params object?[] arguments) => string.Format(value, arguments);

    /// <summary>Groups the thousands: by commas in the United States, by dots everywhere else.</summary>
    public static string ToDottedString(this int value) =>
        value.ToString("N0", CultureInfo.GetCultureInfo(CultureInfo.CurrentCulture.Name == "en-US" ? "en-US" : "de-DE"));

    /// <summary>Replaces everything up to and with the first character of the stop, unless the text begins with it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceUntilChar(this string? text, string stop, string replacement)
    {
        if (string.IsNullOrWhiteSpace(text))
            return text;

        int at = text.IndexOf(stop, StringComparison.Ordinal);
        // "user:42" with stop ":" and replacement "id " finds index 4 and gives "id 42". An index
        // of -1 (not found) or 0 leaves the text alone.
        return at > 0 ? replacement + text[(at + 1)..] : text;
    }
}
