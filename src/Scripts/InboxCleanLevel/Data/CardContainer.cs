namespace InboxCleanLevel.Data;

/// <summary>The pictures of the mails. No list shows one twice.</summary>
public sealed class CardContainer : DataAsset
{
    public const string DIRECTORY = "InboxCleanLevelElements/ScriptableObjects/CardContainer";

    internal List<Sprite> NormalCards = [];
    internal List<Sprite> SpamCards = [];

    public static CardContainer Instance => Assets.Load<CardContainer>(DIRECTORY);
}
