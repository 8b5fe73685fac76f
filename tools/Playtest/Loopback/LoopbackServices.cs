/*
 * Answers the game's gRPC clients with canned replies. Each service builds its answer and hands it
 * with the request to LoopbackBackends.Serve, which records the call and then, by the current
 * mood, returns the answer, holds it back or fails. The services keep no state of their own: the
 * shared LoopbackBackends comes in through their constructors, so it has to be registered as a
 * singleton before the server is built.
 */
using System.Globalization;
using Grpc.Core;
using Microsoft.AspNetCore.Builder;
using Quarn.GameConfig.Proto.Config.V6.Resources;
using Quarn.GameConfig.Proto.Config.V6.Services;
using Quarn.GameConfig.Proto.Country.V1.Services;
using Quarn.GameConfig.Proto.Exchange.V1.Services;
using Vexa.Proto;
using Gdpr = Quarn.GameConfig.Proto.GDPR.V1.Services;
using Reports = Quarn.GameConfig.Proto.PostInit.V2.Services;

namespace Tarrowin.Playtest;

/// <summary>The services of <see cref="LoopbackBackends"/>.</summary>
internal static class LoopbackServices
{
    public const string Country = "NL";
    /// <summary>
    /// Revenue of "2" is answered with "3".
    /// </summary>
    public const double DollarsPerUnit = 1.5;

    /// <summary>
    /// Needs AddGrpc to have been called on the builder. A service without a line here is answered
    /// with the status Unimplemented.
    /// </summary>
    public static void MapTo(WebApplication server)
    {
        server.MapGrpcService<Configuration>();
        server.MapGrpcService<Countries>();
        server.MapGrpcService<Exchange>();
        server.MapGrpcService<PostInitReports>();
        server.MapGrpcService<Consents>();
        server.MapGrpcService<EventTracker>();
    }

    private sealed class Configuration(LoopbackBackends backends) : ConfigService.ConfigServiceBase
    {
        /// <summary>
        /// Config is read when the call arrives, before Serve may hold it. A new Config assigned
        /// during a silence therefore misses the held call, while a change inside the same object
        /// still reaches it.
        /// </summary>
        public override Task<Config> Get(GetConfigRequest request, ServerCallContext call) =>
            backends.Serve(request, call, backends.Config);
    }

    private sealed class Countries(LoopbackBackends backends) : CountryService.CountryServiceBase
    {
        public override Task<FindMeResponse> FindMe(FindMeRequest request, ServerCallContext call) =>
            backends.Serve(request, call, new FindMeResponse { Country = Country });
    }

    private sealed class Exchange(LoopbackBackends backends) : ExchangeService.ExchangeServiceBase
    {
        public override Task<ConvertResponse> Convert(ConvertRequest request, ServerCallContext call)
        {
            // This runs before Serve, so a revenue that does not parse throws without being
            // recorded, whatever the mood. The invariant culture keeps the point as the decimal
            // sign on any machine: "2.5" becomes "3.75".
            var dollars = double.Parse(request.Revenue, CultureInfo.InvariantCulture) * DollarsPerUnit;
            var answer = new ConvertResponse { ConvertedRevenue = dollars.ToString(CultureInfo.InvariantCulture) };
            return backends.Serve(request, call, answer);
        }
    }

    private sealed class PostInitReports(LoopbackBackends backends) : Reports.PostInitService.PostInitServiceBase
    {
        public override Task<Reports.Nothing> PostInit(Reports.PostInitRequest request, ServerCallContext call) =>
            backends.Serve(request, call, new Reports.Nothing());

        /// <summary>
        /// Echoes the count from the request, so a test can foretell the value: 3 successful levels
        /// give 3.
        /// </summary>
        public override Task<Reports.ConversionValue> GetConversionValue(
            Reports.GetConversionValueRequest request, ServerCallContext call) =>
            backends.Serve(request, call, new Reports.ConversionValue { Value = request.SuccessfulLevelEvents });
    }

    private sealed class Consents(LoopbackBackends backends) : Gdpr.GDPRService.GDPRServiceBase
    {
        public override Task<Gdpr.Nothing> GiveConsent(Gdpr.GiveConsentRequest request, ServerCallContext call) =>
            backends.Serve(request, call, new Gdpr.Nothing());
    }

    /// <summary>It never sets <see cref="EventResponse.Success"/>: any reply has to count as a delivery.</summary>
    private sealed class EventTracker(LoopbackBackends backends) : Tracker.TrackerBase
    {
        /// <summary>
        /// Serve goes by the request's type: Event and Events follow TrackerMood, and the requests
        /// of the other services follow ConfigMood.
        /// </summary>
        public override Task<EventResponse> Track(Event request, ServerCallContext call) =>
            backends.Serve(request, call, new EventResponse());

        /// <summary>
        /// A batch is recorded as one request; LoopbackBackends.Events unpacks it.
        /// </summary>
        public override Task<EventResponse> TrackAll(Events request, ServerCallContext call) =>
            backends.Serve(request, call, new EventResponse());
    }
}
