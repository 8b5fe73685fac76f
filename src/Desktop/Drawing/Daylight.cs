namespace Tarrowin.Desktop;

/// <summary>The sun and the sky of one picture, as the surface shader wants them.</summary>
internal readonly record struct Daylight(Vector3 ToSun, Vector3 Sun, float ShadowStrength, Vector3 ToFill, Vector3 Fill)
{
    private const float Gamma = 2.2f;
    private const float ShaderGamma = 2;
    private const float Wrap = 0.25f;

    // A steep or warm sun leaves walls dull and yellowed. A level light from the viewer's side brings them up to this much.
    private static readonly Vector3 LeastOnWalls = new(0.78f, 0.78f, 0.8f);

    // In linear colour. Sky and sun add up to just over 1, so a lit top face shows its own colour.
    private static readonly Vector3 Below = new(0.36f, 0.30f, 0.30f);
    private static readonly Vector3 Above = new(0.46f, 0.50f, 0.62f);
    private static readonly Vector3 FullSun = new(0.62f, 0.57f, 0.46f);

    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(-0.4f, 0.85f, -0.35f));

    public static Daylight Of(Light? light, in Viewpoint view)
    {
        var color = light?.Color ?? Color.White;
        var linearSun = FullSun * Power(new Vector3(color.R, color.G, color.B), Gamma) * (light?.Intensity ?? 1);
        var sun = ForShader(Above + linearSun) - ForShader(Above);
        var toSun = light is null ? DefaultToSun : -light.Transform.Forward;

        var toFill = Vector3.Cross(Vector3.Up, view.Rotation * Vector3.Right).Normalized();
        var onWalls = ForShader((Below + Above) / 2) + sun * MathF.Max(0, (Vector3.Dot(toFill, toSun) + Wrap) / (1 + Wrap));
        var fill = Vector3.Max(ForShader(LeastOnWalls) - onWalls, Vector3.Zero);
        return new Daylight(toSun, sun, Math.Clamp(light?.ShadowStrength ?? 0, 0, 1), toFill, fill);
    }

    public void Apply(GpuProgram program)
    {
        program.Set("toSun", ToSun);
        program.Set("sun", Sun);
        program.Set("wrap", Wrap);
        program.Set("toFill", ToFill);
        program.Set("fill", Fill);
        program.Set("ambientBelow", ForShader(Below));
        program.Set("ambientAbove", ForShader(Above));
        program.Set("shadowStrength", ShadowStrength);
    }

    private static Vector3 ForShader(Vector3 linear) => Power(linear, ShaderGamma / Gamma);

    private static Vector3 Power(Vector3 value, float power) =>
        new(MathF.Pow(value.X, power), MathF.Pow(value.Y, power), MathF.Pow(value.Z, power));
}
