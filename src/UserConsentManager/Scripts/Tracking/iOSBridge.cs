namespace Dravik.Consent;

/// <summary>The place for calls into iOS. It has nothing to do on this platform.</summary>
public sealed class iOSBridge : Component;

/// <summary>The place for messages from iOS. It has nothing to do on this platform.</summary>
public sealed class iOSBridgeListener : Component;
