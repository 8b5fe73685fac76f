/*
 * Compiles a vertex and a fragment shader under a shared header of defines, links them, and
 * records the active uniforms so that values can be set by name. All of this happens in the
 * constructor, which throws with the driver's log if a step fails. Afterwards Use must come before
 * Set, since OpenGL writes uniforms to the program in use.
 */
using System.Text;

namespace Tarrowin.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that it does not use does nothing.</summary>
internal sealed unsafe class GpuProgram
{
    /// <summary>
    /// The room in bytes for a uniform's name or an error log; OpenGL cuts off what is longer.
    /// </summary>
    private const int LongestText = 2048;

    private readonly uint _name = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    public GpuProgram(string vertexSource, string fragmentSource, IEnumerable<string> defines)
    {
        // GLSL wants the version before anything else, so the sources must not bring their own.
        // The define TEXTURED becomes the line "#define TEXTURED" in both shaders.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(Gl.VertexShader, header + vertexSource);
        Attach(Gl.FragmentShader, header + fragmentSource);
        Gl.LinkProgram(_name);
        Check(_name, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
        FindUniforms();
    }

    /// <summary>
    /// An array is listed under its name with "[0]" at the end, and Set needs that same spelling.
    /// </summary>
    public List<(string Name, uint Type)> Uniforms { get; } = [];

    /// <summary>The text of a file in the Shaders folder.</summary>
    public static string Source(string file)
    {
        // An unknown name gives a null stream, on which the reader's constructor throws.
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Use() => Gl.UseProgram(_name);

    public void Set(string name, int value) => Gl.Uniform1i(Location(name), value);

    public void Set(string name, float value) => Gl.Uniform1f(Location(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2f(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => Gl.Uniform3f(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Rows are stored one after another and OpenGL reads them as columns, so the translation in
    /// M41 to M43 lands in the fourth column, as a shader multiplying matrix by vector expects.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Location(name), 1, 0, &value.M11);

    /// <summary>
    /// OpenGL silently ignores a value set at location -1.
    /// </summary>
    private int Location(string name) => _locations.TryGetValue(name, out var location) ? location : -1;

    private void Attach(uint kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        // No length is passed, so OpenGL reads up to the closing zero.
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(_name, shader);
        // An attached shader is only marked for deletion, so it is still there for linking.
        Gl.DeleteShader(shader);
    }

    private void FindUniforms()
    {
        int count, length, size;
        uint type;
        var text = stackalloc byte[LongestText];
        Gl.GetProgramiv(_name, Gl.ActiveUniforms, &count);
        for (var i = 0u; i < count; i++)
        {
            Gl.GetActiveUniform(_name, i, LongestText, &length, &size, &type, text);
            var name = Encoding.UTF8.GetString(text, length);
            // OpenGL ends the name with a zero, so the buffer can be passed straight back.
            _locations[name] = Gl.GetUniformLocation(_name, text);
            Uniforms.Add((name, type));
        }
    }

    /// <summary>
    /// Shaders and programs have separate query functions of the same shape, so the caller passes
    /// the pair that fits. A failed link is reported in the same words as a failed compile.
    /// </summary>
    private static void Check(
        uint name,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> getStatus,
        delegate* unmanaged<uint, int, int*, byte*, void> getLog)
    {
        int isGood, length;
        getStatus(name, status, &isGood);
        if (isGood != 0)
            return;

        var log = stackalloc byte[LongestText];
        getLog(name, LongestText, &length, log);
        throw new InvalidOperationException("A shader does not compile: " + Encoding.UTF8.GetString(log, length));
    }
}
