namespace PapercutLevel;

/// <summary>The tuning of the stack and of a cutter.</summary>
public sealed class PapercutConfig : DataAsset
{
    /// <summary>The width of the picture in whose pixels <see cref="sensitivity"/> is given.</summary>
    public const float ReferenceWidth = 540;

    public ConfigType configType;
    public CutterType cutterType;

    /// <summary>World units for each frame, not each second.</summary>
    public float downSpeed;

    /// <summary>World units sideways for each pixel that the pointer travels.</summary>
    public float sensitivity;

    /// <summary>The share of its turn that the blade makes up in a second.</summary>
    public float rotationSensitivity;

    public float PaperThickness;
    public float PaperScaleDivergence;
    public int NumberOfPapers;
}
