namespace Vexa.Core;

public static class CountryNetRevenueInfo
{
    /// <summary>The share of a price that is left after the store's cut and the country's taxes.</summary>
    public static double GetMultiplier(string country) => country.ToUpperInvariant() switch
    {
        "ES" or "NL" or "FR" => 0.5757,
        "TW" => 0.6363,
        "KR" => 0.6366,
        "AU" => 0.6375,
        "DE" => 0.5858,
        "SA" => 0.609,
        "IT" => 0.5656,
        "CA" => 0.6978,
        "UK" => 0.5842,
        "CH" => 0.65,
        "CN" => 0.6883,
        "UAE" => 0.6666,
        _ => 0.7,
    };
}
