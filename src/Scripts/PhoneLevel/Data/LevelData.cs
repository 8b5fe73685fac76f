namespace PhoneLevel.Data;

/// <summary>A phone book, and the one contact in it who is to be called.</summary>
public sealed class LevelData : DataAsset
{
    internal string _prefabDirectory = "";
    internal ContactInfoData DialContact = null!;
    internal List<ContactInfoData> Contacts = [];

    public Template GetPrefab() => Assets.Load<Template>(_prefabDirectory);
}
