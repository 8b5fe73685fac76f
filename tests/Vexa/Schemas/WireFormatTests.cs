/*
 * Holds the protobuf messages to exact bytes, so that a changed field number or type in a schema
 * shows up as a failed case. A case names a message by its full schema name; ParserOf finds its
 * parser among the compiled files, StrictJson and Bytes turn the readable case data into what the
 * parser takes, and the test goes from fields to bytes and back. Two further tests cover fields
 * that a schema does not know and a zero with a minus sign.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tarrowin.Tests.Schemas;

public class WireFormatTests
{
    /// <summary>
    /// Field names follow the schema's own spelling, such as free_diskpace, because ParseJson
    /// throws on a name it does not know. Some messages appear in several versions, as a field can
    /// change its type between them: cpm is the number 0.5 in v3 and the text '2' in v6. Give a map
    /// in a new case a single entry, since the wire format fixes no order among entries.
    /// </summary>
    [Theory]
    [InlineData("gameconfig.v6.config.services.GetConfigRequest",
        "{ stepback_config_id: 99, is_tablet: true, free_diskpace: '-1', total_diskspace: '-1' }",
        "48 63 60 01 92 01 02 2D 31 9A 01 02 2D 31")]
    [InlineData("gameconfig.v3.config.services.GetConfigRequest", "{ is_tablet: true, att_status: 2 }", "60 01 A0 01 02")]
    [InlineData("gameconfig.v3.config.resources.GameConfig", "{ values: { a: 'b' } }", "0A 06 0A 01 61 12 01 62")]
    [InlineData("gameconfig.v3.config.resources.Config",
        "{ stepback: { banner_cpm_thresholds: [{ stepback: 3, cpm: 0.5 }] }, optin: {} }",
        "12 0D 0A 0B 08 03 11 00 00 00 00 00 00 E0 3F 1A 00")]
    [InlineData("gameconfig.v6.config.resources.Config",
        "{ stepback: { banner_cpm_thresholds: [{ stepback: 1, cpm: '2' }], sampled: true }, thresholds: [{ value: '1' }] }",
        "12 09 0A 05 08 01 12 01 32 20 01 2A 03 12 01 31")]
    [InlineData("gameconfig.v5.config.resources.Threshold", "{ percentile: 0.5 }", "09 00 00 00 00 00 00 E0 3F")]
    [InlineData("gameconfig.v3.config.resources.Optin", "{ configs: [{}], texts: [{}] }", "12 00 1A 00")]
    [InlineData("gameconfig.v3.config.resources.OptinConfig",
        "{ data: { buttons: [{ option: 1, text: 'A' }], text_id: 3 }, identifier: 't1', occurence: 'once', popup_type: 2 }",
        "0A 09 0A 05 08 01 12 01 41 18 03 12 02 74 31 1A 04 6F 6E 63 65 20 02")]
    [InlineData("gameconfig.v3.config.resources.ConsentResponse",
        "{ localization: { privacy_desc_off: 'x' }, needs_consent: true, has_consent: true, ads_consent: true }",
        "0A 04 C2 02 01 78 10 01 18 01 20 01")]
    [InlineData("gameconfig.v1.country.services.FindMeResponse", "{ country: 'US' }", "0A 02 55 53")]
    [InlineData("gameconfig.v1.exchange.services.ConvertRequest",
        "{ currency: 'USD', revenue: '1.5' }", "0A 03 55 53 44 12 03 31 2E 35")]
    [InlineData("gameconfig.v2.postinit.services.GetConversionValueRequest",
        "{ free_diskpace: '-1', sum_revenue: 1, iap_currency: 'x' }", "8A 01 02 2D 31 B5 01 00 00 80 3F 82 02 01 78")]
    [InlineData("gameconfig.v2.postinit.services.ConversionValue", "{ value: -1 }", "08 FF FF FF FF FF FF FF FF FF 01")]
    [InlineData("gameconfig.v1.gdpr.services.GiveConsentRequest",
        "{ advertising_id: 'a', ads_consent: true, app_bundle_id: 'b' }", "0A 01 61 10 01 1A 01 62")]
    [InlineData("gameconfig.v1.crosspromo.services.GetAdRequest", "{ source_app_id: 'x' }", "5A 01 78")]
    [InlineData("analyticspb.Events", "{ Events: [{ ID: 'a' }] }", "0A 03 0A 01 61")]
    [InlineData("analyticspb.Event",
        "{ FirstEventTimestamp: '18446744073709551615', EventData: { k: 'v' }, Device: {}, AppInfo: {} }",
        "28 FF FF FF FF FF FF FF FF FF 01 3A 06 0A 01 6B 12 01 76 4A 00 52 00")]
    [InlineData("quarn.pomax.proto.v1.resources.Morvik",
        "{ enable_troas: true, rules_morvin: [{ country: 'US' }, { country: 'DE' }] }", "18 01 32 03 08 E6 01 32 02 08 51")]
    [InlineData("quarn.pomax.proto.v1.resources.LTV", "{ x: 1, min_installs: 100 }", "09 00 00 00 00 00 00 F0 3F 28 64")]
    [InlineData("quarn.pomax.proto.v1.resources.Platform",
        "{ vungle: { k: { app_id: 'a' } } }", "82 01 08 0A 01 6B 12 03 0A 01 61")]
    [InlineData("quarn.pomax.proto.v1.resources.App",
        "{ platforms: { ios: { display_name: 'x' } }, gitlab: {} }", "3A 0A 0A 03 69 6F 73 12 03 0A 01 78 42 00")]
    [InlineData("quarn.pomax.proto.v1.resources.CloudbuildAppleAccounts",
        "{ accounts: [{ id: 'a', is_business: true }] }", "0A 05 0A 01 61 18 01")]
    [InlineData("quarn.pomax.proto.v1.services.GetCloudbuildYAMLRequest",
        "{ engine_version: 'e', keystore_path: 'k', game_id: 'g' }", "0A 01 65 12 01 6B 1A 01 67")]
    [InlineData("app.v1.AppAdUnit",
        "{ platform: 'PLATFORM_ANDROID', id: 'x', ad_unit: 'AD_UNIT_BANNER' }", "08 02 12 01 78 18 03")]
    [InlineData("app.v1.AppNetworkID",
        "{ network: 'NETWORK_SNAP_AUDIENCE', bundle_id: 'p', ids: ['a', 'b'] }", "08 1D 1A 01 70 22 01 61 22 01 62")]
    [InlineData("kavo.game.v1.store.resources.DeleteAllIDsRequest",
        "{ user_id: 'u', apple_id: 'a', facebook_id: 'f' }", "0A 01 75 1A 01 61 22 01 66")]
    [InlineData("kavo.game.v1.store.services.SubmitTransactionsResponse", "{ status: 'NO_CURRENCY' }", "08 06")]
    [InlineData("kavo.game.v1.time.services.Time", "{ timestamp: 1 }", "08 01")]
    public void MessagesTravelAsTheBackendsExpect(string type, string fields, string hex)
    {
        var parser = ParserOf(type);
        var message = parser.ParseJson(StrictJson(fields));

        // A field is written as a tag, which is its number times 8 plus its wire type, and then
        // its value. So { timestamp: 1 } gives 08 for field 1 as a varint, followed by 01.
        Assert.Equal(Bytes(hex), message.ToByteArray());
        // Reading the expected bytes must give an equal message too, which covers the parsing side
        // that the line above leaves untested.
        Assert.Equal(message, parser.ParseFrom(Bytes(hex)));
    }

    /// <summary>
    /// A message from a newer or older schema must not lose data on its way through. The unknown
    /// bytes go in first and come out last: 12 01 62 22 01 66 is written back as 22 01 66 12 01 62.
    /// </summary>
    [Theory]
    [InlineData("gameconfig.v4.config.resources.Config", "2A 03 12 01 31", "1A 00")]
    [InlineData("gameconfig.v3.config.resources.Localization", "BA 02 01 78", "C2 02 01 78")]
    [InlineData("kavo.game.v1.store.resources.DeleteAllIDsRequest", "12 01 62", "22 01 66")]
    public void AnUnknownFieldIsWrittenBackAfterTheKnownOnes(string type, string unknown, string known)
    {
        var message = ParserOf(type).ParseFrom(Bytes(unknown + known));

        Assert.Equal(Bytes(known + unknown), message.ToByteArray());
    }

    /// <summary>
    /// A number field at its default of zero is left out of the bytes, and in C# negative zero
    /// compares equal to zero, so it counts as the default and its sign is lost.
    /// </summary>
    [Fact]
    public void NegativeZeroIsNotWritten() =>
        Assert.Empty(new Quarn.Pomax.V1.Resources.LTV { X = double.NegativeZero }.ToByteArray());

    /// <summary>
    /// Looks up the protobuf name, package included, and not the C# class name. Find gives null for
    /// a name that no compiled file declares, so a misspelt case ends in a null reference here.
    /// </summary>
    static MessageParser ParserOf(string type) => TypeRegistry.FromFiles(CompiledSchemas.Files).Find(type).Parser;

    /// <summary>
    /// Json.NET reads unquoted names and single quotes, which protobuf's parser refuses; writing
    /// the object out again gives strict JSON.
    /// </summary>
    static string StrictJson(string relaxed) => Newtonsoft.Json.Linq.JObject.Parse(relaxed).ToString();

    /// <summary>
    /// FromHexString throws on spaces, so they are taken out first. That also lets two hex strings
    /// be joined without a space between them.
    /// </summary>
    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
