using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Google.Protobuf;
using Grpc.Core;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Newtonsoft.Json;
using Quarn.GameConfig.Proto.Config.V6.Resources;
using Vexa.Proto;

namespace Tarrowin.Playtest;

public enum Mood
{
    Answering,
    Failing,

    /// <summary>Takes calls, and holds them until the mood changes.</summary>
    Silent,
}

/// <summary>
/// The publisher's configuration backend and event tracker, as a real gRPC server behind TLS on the loopback interface.
/// Lay <see cref="SettingsJson"/> over the settings before the game starts, and its real clients talk to it.
/// </summary>
public sealed class LoopbackBackends : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _certificateFile = Path.GetTempFileName();
    private readonly ConcurrentQueue<(IMessage Request, TimeSpan TimeLeft)> _calls = [];
    private readonly WebApplication _server;

    public LoopbackBackends()
    {
        var certificate = CreateCertificate();
        File.WriteAllText(_certificateFile, certificate.ExportCertificatePem());

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port: 0, listener =>
        {
            listener.Protocols = HttpProtocols.Http2;
            listener.UseHttps(certificate);
        }));
        builder.Services.AddSingleton(this).AddSingleton<IHostLifetime, Unmanaged>().AddRouting().AddGrpc();
        _server = builder.Build();
        LoopbackServices.MapTo(_server);

        // Away from the game's thread, where an await would wait for a frame that never comes.
        Task.Run(() => _server.StartAsync()).Wait();
        Host = new Uri(_server.Urls.Single()).Authority;
    }

    public string Host { get; }

    /// <summary>What the configuration request is answered with.</summary>
    public Config Config { get; set; } = new() { Game = new() };

    public Mood ConfigMood { get; set; }

    public Mood TrackerMood { get; set; }

    /// <summary>Every event that came, answered or not: first those in batches, then the single ones.</summary>
    public Event[] Events => [.. Received<Events>().SelectMany(batch => batch.Events_), .. Received<Event>()];

    /// <summary>Steps frames of no length until something has come over the wire, so no game time passes meanwhile.</summary>
    public static void StepUntil(Func<bool> condition) => WaitUntil(() =>
    {
        GameLoop.Step(realSeconds: 0);
        return condition();
    });

    public static void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException("What was expected of the backends did not happen.");
            }

            Thread.Sleep(2);
        }
    }

    public string SettingsJson(bool isTrusted = true) => JsonConvert.SerializeObject(new
    {
        backends = new { configHost = Host, trackerHost = Host, trustedRootFile = isTrusted ? _certificateFile : "" },
    });

    /// <summary>The requests of one kind, in the order of their arrival.</summary>
    public T[] Received<T>() => [.. _calls.Select(call => call.Request).OfType<T>()];

    /// <summary>How far off the deadline was when the first request of this kind arrived.</summary>
    public TimeSpan DeadlineOf<T>() => _calls.First(call => call.Request is T).TimeLeft;

    public void Dispose()
    {
        Task.Run(() => _server.StopAsync(new CancellationToken(canceled: true))).Wait();
        File.Delete(_certificateFile);
    }

    internal async Task<T> Serve<T>(IMessage request, ServerCallContext call, T answer)
    {
        Mood CurrentMood() => request is Event or Vexa.Proto.Events ? TrackerMood : ConfigMood;

        var mood = CurrentMood();
        _calls.Enqueue((request, call.Deadline - DateTime.UtcNow));
        for (; mood == Mood.Silent; mood = CurrentMood())
        {
            await Task.Delay(5, call.CancellationToken);
        }

        return mood == Mood.Answering ? answer : throw new RpcException(new Status(StatusCode.Unavailable, "Down"));
    }

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=Loopback backends", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    /// <summary>The usual lifetime would take over Ctrl+C.</summary>
    private sealed class Unmanaged : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
