internal static class OutlineShaders
{
    public static readonly Shader System = new("CameraOutline/System", new ShaderPass(Read("outline.frag")));

    /// <summary>
    /// The masks have no depth buffer, so blending keeps the nearest surface. Pass 0 is for masks cleared to black, pass 1 for
    /// masks cleared to white.
    /// </summary>
    public static readonly Shader RenderDepth = new(
        "CameraOutline/RenderDepth",
        new ShaderPass("void main() { result = vec4(1.0 - eyeDepth); }", PassBlend.KeepHigher),
        new ShaderPass("void main() { result = vec4(eyeDepth); }", PassBlend.KeepLower));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(OutlineShaders).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
