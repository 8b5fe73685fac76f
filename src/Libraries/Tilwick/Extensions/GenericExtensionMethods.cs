/*
 * Steps through enumeration members, picks a random list item and writes Roman numerals. Next and
 * Previous share Neighbour, which steps by value order rather than by order of declaration.
 */
using System.Text;

namespace Tilwick.Extensions;

public static class GenericExtensionMethods
{
    private const int LargestRoman = 3999;

    /// <summary>
    /// Has to run from largest to smallest, with the subtractive pairs in their places, since
    /// ToRoman takes greedily from the front: 1994 gives M, CM, XC, IV. Without CM, 900 would come
    /// out as DCCCC.
    /// </summary>
    private static readonly (string Symbol, int Value)[] Numerals =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400), ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4), ("I", 1),
    ];

    /// <summary>The following member of an enumeration. The last one gives itself.</summary>
    public static T Next<T>(this T source) where T : struct => Neighbour(source, step: 1);

    /// <summary>The preceding member of an enumeration. The first one gives itself.</summary>
    public static T Previous<T>(this T source) where T : struct => Neighbour(source, step: -1);

    public static T GetRandom<T>(this IReadOnlyList<T> source) => source[Rng.Range(0, source.Count)];

    public static string ToRoman(this int number)
    {
        if (number is < 0 or > LargestRoman)
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");

        var numeral = new StringBuilder();
        foreach (var (symbol, value) in Numerals)
        {
            for (; number >= value; number -= value)
                numeral.Append(symbol);
        }

        return numeral.ToString();
    }

    private static T Neighbour<T>(T source, int step) where T : struct
    {
        // The struct constraint also lets in types such as int, so this is checked at run time.
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");

        // The runtime lists negative members last.
        T[] members = [.. Enum.GetValues(typeof(T)).Cast<T>().Distinct().Order()];
        // With members 1, 2 and 4, a step of 1 from 2 goes from index 1 to index 2 and gives 4.
        // Aliases were removed above, so a step cannot land on the same value again.
        int index = Array.IndexOf(members, source) + step;
        return index >= 0 && index < members.Length ? members[index] : source;
    }
}
