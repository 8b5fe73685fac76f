namespace Tarrowin.Desktop;

/// <summary>The sun and the sky of one picture, as the surface shader wants them.</summary>
internal readonly record struct Daylight(Vector3 ToSun, Vector3 Sun, float ShadowStrength)
{
    private const float Gamma = 2.2f;
    private const float ShaderGamma = 2;

    // In linear colour. Sky and sun add up to just over 1, so a lit top face shows its own colour.
    private static readonly Vector3 Below = new(0.36f, 0.30f, 0.30f);
    private static readonly Vector3 Above = new(0.46f, 0.50f, 0.62f);
    private static readonly Vector3 FullSun = new(0.62f, 0.57f, 0.46f);

    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(-0.4f, 0.85f, -0.35f));

    public static Daylight Of(Light? light)
    {
        var color = light?.Color ?? Color.White;
        var sun = FullSun * Power(new Vector3(color.R, color.G, color.B), Gamma) * (light?.Intensity ?? 1);
        var toSun = light is null ? DefaultToSun : -light.Transform.Forward;
        return new Daylight(toSun, ForShader(Above + sun) - ForShader(Above), Math.Clamp(light?.ShadowStrength ?? 0, 0, 1));
    }

    public void Apply(GpuProgram program)
    {
        program.Set("toSun", ToSun);
        program.Set("sun", Sun);
        program.Set("ambientBelow", ForShader(Below));
        program.Set("ambientAbove", ForShader(Above));
        program.Set("shadowStrength", ShadowStrength);
    }

    private static Vector3 ForShader(Vector3 linear) => Power(linear, ShaderGamma / Gamma);

    private static Vector3 Power(Vector3 value, float power) =>
        new(MathF.Pow(value.X, power), MathF.Pow(value.Y, power), MathF.Pow(value.Z, power));
}
