namespace PrinterLevel.Data;

public sealed class PrinterSettings : DataAsset
{
    public const string DIRECTORY = "PrinterLevelElements/ScriptableObjects/PrinterSettings";

    /// <summary>The ease of a hose head that springs back.</summary>
    internal Curve ReturnSpringCurve = null!;

    public static PrinterSettings Instance => Assets.Load<PrinterSettings>(DIRECTORY);
}
