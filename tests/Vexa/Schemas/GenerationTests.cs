/*
 * Pins what the schema build produced: the number of files, the size of one descriptor and the
 * names of the services with stubs. The figures come from CompiledSchemas and the generated
 * AppReflection, so a schema or service that is added or removed on purpose needs its number or
 * list changed here.
 */
namespace Tarrowin.Tests.Schemas;

public class GenerationTests
{
    // Files that share a name can overwrite each other's classes without failing the build.
    [Fact]
    public void EverySchemaFileIsCompiled() => Assert.Equal(37, CompiledSchemas.Files.Count);

    /// <summary>
    /// The serialized descriptor holds the names, numbers and types of the fields, so most edits to
    /// that schema change its length, though a swap of equal length would go unnoticed.
    /// </summary>
    [Fact]
    public void TheAppCatalogueDescriptorKeepsItsSize() =>
        Assert.Equal(2641, Quarn.Pomax.App.V1.AppReflection.Descriptor.SerializedData.Length);

    [Fact]
    public void ExactlyTheseServicesHaveStubs()
    {
        string[] expected =
        [
            "analyticspb.Tracker",
            "app.v1.AppService",
            "gameconfig.v1.country.services.CountryService",
            "gameconfig.v1.crosspromo.services.CrossPromoService",
            "gameconfig.v1.exchange.services.ExchangeService",
            "gameconfig.v1.gdpr.services.GDPRService",
            "gameconfig.v2.postinit.services.PostInitService",
            "gameconfig.v2.stepback.services.StepbackConfigService",
            "gameconfig.v6.config.services.ConfigService",
            "kavo.game.v1.store.services.CurrencyService",
            "kavo.game.v1.store.services.DocumentStoreService",
            "quarn.pomax.proto.v1.services.CloudbuildService",
        ];

        var actual = CompiledSchemas.ServicesWithStubs.Select(service => service.FullName);

        // Only the names found are sorted. The expected list has to be kept in ordinal order by
        // hand, with capitals before small letters.
        Assert.Equal(expected, actual.Order(StringComparer.Ordinal));
    }
}
