namespace PhoneLevel.Logic;

/// <summary>A way of working the dial.</summary>
public interface ITelephoneInput
{
    bool Enabled { get; set; }

    event Action<int>? OnDigitDialed;
}
