namespace Vexa.Ads;

public enum MediationMode
{
    Standard = 0,

    /// <summary>The mediation is started, but the SDK makes no ad units.</summary>
    WithoutUnits = 1,
}
