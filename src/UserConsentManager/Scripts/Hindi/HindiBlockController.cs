namespace Dravik.Consent;

/// <summary>The Hindi consent text. The legacy font has no Latin letters, so the company's name has its own label.</summary>
public sealed class HindiBlockController : Component
{
    internal SceneObject shortCompanyNameBlock = null!;
    internal SceneObject longCompanyNameBlock = null!;
    internal Label shortCompanyNameTextView = null!;
    internal Label longCompanyNameTextView = null!;

    public void SetCompanyName(string companyName)
    {
        var isLong = UserConsentLanguage.IsLongName(companyName);
        (isLong ? longCompanyNameBlock : shortCompanyNameBlock).SetActive(true);
        (isLong ? longCompanyNameTextView : shortCompanyNameTextView).Text = companyName;
    }
}
