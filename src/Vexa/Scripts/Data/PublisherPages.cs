namespace Vexa.Data;

/// <summary>The publisher's web pages that the SDK's prompts link to.</summary>
public sealed class PublisherPages
{
    public string Privacy = "";
    public string Consent = "";
    public string Terms = "";
    public string DataRequest = "";

    public static PublisherPages Current => Tarrowin.Engine.Settings.Section<PublisherPages>("publisherPages");
}
