namespace Dravik.Consent;

public enum InternetConnectionStatus
{
    Unknown = 0,
    Connected = 1,
    NotConnected = 2,
}

/// <summary>Finds out whether the device is online by asking a web page for its headers.</summary>
public sealed class NetworkStatusProvider
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly HttpClient _httpClient = new() { Timeout = Patience };

    /// <summary>The result of the last probe.</summary>
    public InternetConnectionStatus ConnectionStatus { get; set; }

    /// <summary>Sends a fresh request each time, and never fails.</summary>
    public async Task<InternetConnectionStatus> CheckConnection() =>
        ConnectionStatus = await PageAnswers() ? InternetConnectionStatus.Connected : InternetConnectionStatus.NotConnected;

    private async Task<bool> PageAnswers()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, ConsentAddresses.FromSettings().Probe);
            using var response = await _httpClient.SendAsync(request);
            return response.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            // No network, no such host, a timeout or a mistyped address: each of them means that we cannot get out.
            return false;
        }
    }
}
