using PhoneLevel.View;

namespace PhoneLevel.Logic;

/// <summary>A digit and its label on the dial.</summary>
public sealed record IntPhoneNumberPair(int Key, PhoneNumberView Value);
