namespace Tarrowin.Services;

/// <summary>A push-messaging service. It hands out the device's token once somebody listens for it.</summary>
public interface IPushMessaging
{
    event EventHandler<PushToken> TokenReceived;

    event EventHandler<string> MessageReceived;
}

public sealed record PushToken(string Token);
