namespace PhoneLevel.Data;

/// <summary>One page of the phone book. The asset's <see cref="DataAsset.Name"/> is the contact's.</summary>
public sealed class ContactInfoData : DataAsset
{
    internal int PhoneNumber;
}
