using System.Security.Cryptography.X509Certificates;
using Grpc.Core;
using Grpc.Net.Client;
using Vexa.Components;
using Vexa.Data;

namespace Vexa.Internal.Backend;

/// <summary>Opens the TLS channels to the publisher's backends.</summary>
internal static class BackendChannel
{
    /// <summary>The address of a host given as "name" or "name:port", where the port is 443 unless named.</summary>
    public static string AddressOf(string host) => host.Length == 0 ? "" : "https://" + host;

    /// <summary>A channel that connects with its first call, or none when the address is empty or unusable.</summary>
    public static GrpcChannel? Open(string address, ChannelCredentials credentials)
    {
        if (address.Length == 0)
        {
            return null;
        }

        try
        {
            return Create(address, credentials);
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot use the backend {address}: {exception.Message}");
            return null;
        }
    }

    /// <summary>gRPC measures deadlines against the system's clock, so they cannot follow the game's calendar.</summary>
    public static DateTime DeadlineIn(int seconds) => TimeProvider.System.GetUtcNow().UtcDateTime.AddSeconds(seconds);

    public static ConnectivityState StateOf(GrpcChannel channel)
    {
        try
        {
            return channel.State;
        }
        catch (InvalidOperationException)
        {
            // Behind a proxy the channel does not track its connection.
            return ConnectivityState.Idle;
        }
    }

    private static GrpcChannel Create(string address, ChannelCredentials credentials)
    {
        var handler = new SocketsHttpHandler();
        var rootFile = BackendSettings.Current.TrustedRootFile;
        if (rootFile.Length > 0)
        {
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { X509CertificateLoader.LoadCertificateFromFile(rootFile) },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }

        return GrpcChannel.ForAddress(address, new GrpcChannelOptions
        {
            Credentials = credentials,
            HttpHandler = handler,
            DisposeHttpClient = true,

            // Left alone, the wait between connection attempts grows to minutes, and retries fail without trying.
            MaxReconnectBackoff = TimeSpan.FromSeconds(BackendPolicies.RetryWaitTime),
        });
    }
}
