using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarrowin.Playtest;

/// <summary>A web page on loopback that answers every request with one status.</summary>
public sealed class ProbePage : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);

    /// <summary>Points the gate's probe here, and gives the consent-management stand-in its first status.</summary>
    public ProbePage(string consentStatus)
    {
        _listener.Start();
        Settings.Overlay($$"""
            {
              "consentAddresses": { "probe": "http://{{_listener.LocalEndpoint}}/" },
              "consentManagement": { "status": "{{consentStatus}}" }
            }
            """);
        Task.Run(Serve);
    }

    public int Status { get; set; } = 200;

    public List<string> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            Requests.Add(await new StreamReader(stream).ReadLineAsync() ?? "");
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Status\r\nConnection: close\r\n\r\n"));
        }
    }
}
