namespace Tarrowin.Services;

/// <summary>Gives each listener a token that leads nowhere, so no message ever comes.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event EventHandler<PushToken> TokenReceived
    {
        add => MainThread.Post(() => value(this, new PushToken("local-push-token")));
        remove { }
    }

    public event EventHandler<string> MessageReceived
    {
        add { }
        remove { }
    }
}
