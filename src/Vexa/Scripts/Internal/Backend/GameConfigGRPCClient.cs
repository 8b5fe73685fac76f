/*
 * Opens one gRPC channel to the configuration host and shares it among six service clients. Init
 * must come first: until it has opened a channel the clients are null, and Connected throws in
 * place of the call. RequestGameConfigAsync and GiveConsent catch failures themselves, while the
 * methods that return a call's task leave them to the caller.
 */
using Grpc.Core;
using Grpc.Net.Client;
using Quarn.GameConfig.Proto.Config.V6.Resources;
using Quarn.GameConfig.Proto.Config.V6.Services;
using Quarn.GameConfig.Proto.Country.V1.Services;
using Quarn.GameConfig.Proto.CrossPromo.V1.Services;
using Quarn.GameConfig.Proto.Exchange.V1.Services;
using Quarn.GameConfig.Proto.GDPR.V1.Services;
using Quarn.GameConfig.Proto.PostInit.V2.Services;
using Vexa.Components;
using Vexa.Data;

namespace Vexa.Internal.Backend;

/// <summary>The SDK's one connection to the configuration backend. Without a host every call fails at once.</summary>
public sealed class GameConfigGRPCClient
{
    /// <summary>
    /// The deadlines are in seconds from the moment of the call; DeadlineIn turns them into the
    /// absolute UTC time that gRPC expects.
    /// </summary>
    private const int ConfigDeadline = 7;
    private const int ExchangeDeadline = 10;
    private const int CountryDeadline = 5;

    private GrpcChannel? _connection;
    private ConfigService.ConfigServiceClient? _client;
    private CrossPromoService.CrossPromoServiceClient? _crossClient;
    private ExchangeService.ExchangeServiceClient? _exchangeClient;
    private CountryService.CountryServiceClient? _countryClient;
    private PostInitService.PostInitServiceClient? _postInitClient;
    private GDPRService.GDPRServiceClient? _gdprClient;
    private readonly ChannelCredentials _credentials = ChannelCredentials.SecureSsl;

    /// <summary>
    /// Tells that Init opened a channel, not that the host can be reached, since the channel
    /// connects only with its first call.
    /// </summary>
    public bool HasChannel => _connection is not null;

    public void Init()
    {
        _connection = BackendChannel.Open(BackendChannel.AddressOf(BackendSettings.Current.ConfigHost), _credentials);
        if (_connection is null)
        {
            // Leaves the clients null, so later calls fail with Unavailable from Connected instead
            // of a NullReferenceException.
            return;
        }

        _client = new(_connection);
        _crossClient = new(_connection);
        _exchangeClient = new(_connection);
        _countryClient = new(_connection);
        _postInitClient = new(_connection);
        _gdprClient = new(_connection);
    }

    /// <summary>A failure inside <paramref name="onResponse"/> counts as a failed request too.</summary>
    public async void RequestGameConfigAsync(GetConfigRequest config, Action<Config>? onResponse, Action? onError)
    {
        // No caller can await an async void method, and an exception that escaped it could end the
        // process. Connected is therefore called inside the try, so that a missing channel also
        // ends in onError. When onResponse throws, both callbacks have been invoked.
        try
        {
            var answer = await Connected(_client).GetAsync(config, deadline: BackendChannel.DeadlineIn(ConfigDeadline));
            onResponse?.Invoke(answer);
        }
        catch (Exception exception)
        {
            Log.Debug("GameConfig request failed with " + exception.Message);
            onError?.Invoke();
        }
    }

    /// <summary>
    /// Not async, so without a channel it throws before there is a task, whereas the async methods
    /// below put the same failure into theirs. Callers must have the call itself, not just the
    /// await, inside their error handling.
    /// </summary>
    public Task PostInit(PostInitRequest config, Metadata? headers, DateTime deadline) =>
        Connected(_postInitClient).PostInitAsync(config, headers, deadline).ResponseAsync;

    public async Task<ConversionValue> GetConversionValue(GetConversionValueRequest request) =>
        await Connected(_postInitClient).GetConversionValueAsync(request);

    public async Task<ConvertResponse> ConvertCurrency(ConvertRequest request) =>
        await Connected(_exchangeClient).ConvertAsync(request, deadline: BackendChannel.DeadlineIn(ExchangeDeadline));

    public async Task<FindMeResponse> FindMe() =>
        await Connected(_countryClient).FindMeAsync(new FindMeRequest(), deadline: BackendChannel.DeadlineIn(CountryDeadline));

    /// <summary>
    /// Fire and forget: the caller learns neither success nor failure, and an error goes only to
    /// the debug log.
    /// </summary>
    public async void GiveConsent(GiveConsentRequest request)
    {
        try
        {
            await Connected(_gdprClient).GiveConsentAsync(request);
        }
        catch (Exception exception)
        {
            Log.Debug(exception);
        }
    }

    /// <summary>The channel stays open; the end of the process closes it.</summary>
    public Task Quit() => Task.CompletedTask;

    /// <summary>
    /// Reports a missing client as the RpcException that an unreachable server would cause, so
    /// callers need just one way to handle both.
    /// </summary>
    private static T Connected<T>(T? client)
        where T : ClientBase =>
        client ?? throw new RpcException(new Status(StatusCode.Unavailable, "There is no configuration host"));
}
