namespace Dravik.Consent;

/// <summary>"By using this app I agree to Dravik's terms of use, and confirm that I have read the privacy policy."</summary>
internal static class HebrewDescription
{
    private const string Company = "Dravik";

    // In display order already, and escaped because an editor would show the letters turned round again.
    private static readonly string[] Lines =
    [
        "\u05D9\u05E0\u05D0 ,\u05D5\u05D6 \u05D4\u05D9\u05E6\u05E7\u05D9\u05DC\u05E4\u05D0\u05D1 "
            + "\u05E9\u05D5\u05DE\u05D9\u05E9 \u05D9\u05D3\u05D9 \u05DC\u05E2",
        "\u05E9\u05D5\u05DE\u05D9\u05E9\u05D4 \u05D9\u05D0\u05E0\u05EA\u05DC "
            + "\u05D9\u05EA\u05DE\u05DB\u05E1\u05D4 \u05EA\u05D0 \u05E2\u05D9\u05D1\u05DE",
        "\u05E8\u05E9\u05D0\u05DE\u05D5 Dravik \u05DC\u05E9",
        ".\u05EA\u05D5\u05D9\u05D8\u05E8\u05E4\u05D4 \u05EA\u05D5\u05D9\u05E0\u05D9\u05D3\u05DE "
            + "\u05EA\u05D0 \u05D9\u05EA\u05D0\u05E8\u05E7\u05E9",
    ];

    public static string For(string companyName) => string.Join('\n', Lines).Replace(Company, companyName);
}
