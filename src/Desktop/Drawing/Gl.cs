/*
 * Binds the renderer to OpenGL through static function pointers, with a few helpers on top. Load
 * must run before any other use, because until then the pointers are null. It walks the public
 * static fields by reflection, so a field's name decides which function it gets. The pointers and
 * the OpenGL state behind them are shared by all callers: a binding, switch or clip set through a
 * helper stays until something changes it.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tarrowin.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. Raylib owns the context, but its own wrappers have no multisampled targets and
/// no shadow samplers. Each field is named after its function and filled by <see cref="Load"/>.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Nothing checks these signatures against the driver, so each must match the OpenGL
    /// declaration: uint for enums and object names, nint for byte sizes and offsets, byte for
    /// booleans. A new field needs the exact name that follows gl, since ActiveTexture is looked up
    /// as glActiveTexture.
    /// </summary>
    public static delegate* unmanaged<uint, void> ActiveTexture;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<uint, uint, void> BindBuffer;
    public static delegate* unmanaged<uint, uint, void> BindFramebuffer;
    public static delegate* unmanaged<uint, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<uint, uint, void> BindSampler;
    public static delegate* unmanaged<uint, uint, void> BindTexture;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<uint, void> BlendEquation;
    public static delegate* unmanaged<uint, uint, void> BlendFunc;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    public static delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData;
    public static delegate* unmanaged<uint, void> Clear;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<uint, uint> CreateShader;
    /// <summary>
    /// The Delete functions that take a count and a pointer share this shape, so Free accepts them;
    /// DeleteShader takes a bare name and does not fit.
    /// </summary>
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<uint, void> DepthFunc;
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<uint, void> Disable;
    public static delegate* unmanaged<uint, void> DrawBuffer;
    /// <summary>
    /// The nint is a byte offset into the bound element buffer: with uint indices, starting at
    /// index 6 means 24.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<uint, void> Enable;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<void> Finish;
    public static delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<uint, void> FrontFace;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> GenSamplers;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<uint, void> GenerateMipmap;
    public static delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> GetActiveUniform;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<uint, uint, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint, uint, int*, void> GetShaderiv;
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    public static delegate* unmanaged<uint, void> ReadBuffer;
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;
    public static delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample;
    public static delegate* unmanaged<uint, uint, float, void> SamplerParameterf;
    public static delegate* unmanaged<uint, uint, uint, void> SamplerParameteri;
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, int, uint, void> StencilFunc;
    public static delegate* unmanaged<uint, uint, uint, void> StencilOp;
    public static delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D;
    public static delegate* unmanaged<int, float, void> Uniform1f;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, float, float, void> Uniform2f;
    public static delegate* unmanaged<int, float, float, float, void> Uniform3f;
    public static delegate* unmanaged<int, float, float, float, float, void> Uniform4f;
    public static delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv;
    public static delegate* unmanaged<uint, void> UseProgram;
    public static delegate* unmanaged<uint, uint, void> VertexAttribDivisor;
    public static delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;

    /// <summary>Looks the functions up. A context must be current.</summary>
    public static void Load()
    {
        // On macOS the framework exports the functions itself, so no finder is named.
        var (file, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);

        // Literals are the constants of this class, which cannot be set. Every other public static
        // field counts as a function, so shared state of another kind must not be public here.
        foreach (var field in typeof(Gl).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => !field.IsLiteral))
        {
            var name = "gl" + field.Name;
            // The export is tried first because opengl32.dll exports the OpenGL 1.1 functions
            // itself, and wglGetProcAddress returns null for those; on Windows the newer ones come
            // from the finder. A name that neither finds leaves a zero pointer, with no exception
            // here.
            if (!NativeLibrary.TryGetExport(library, name, out var address) && finderName is not null)
                address = Marshal.GetDelegateForFunctionPointer<Finder>(NativeLibrary.GetExport(library, finderName))(name);
            field.SetValue(null, address);
        }
    }

    /// <summary>Makes one object with one of the Gen functions.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the Delete functions.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint feature, bool isOn) => (isOn ? Enable : Disable)(feature);

    /// <summary>
    /// Null turns clipping off. Otherwise the area is in pixels, counted from the target's lower
    /// left corner as Scissor does, and it stays in force until the clip is next changed.
    /// </summary>
    public static void ClipTo(Rect? clip)
    {
        Switch(ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        // Both corners are rounded, not the size, so that areas sharing an edge still meet: 10.4
        // to 20.6 becomes 10 to 21, a width of 11.
        var min = Vector2.Round(area.Min);
        // A reversed area would give a negative size, which Scissor rejects, leaving the old clip
        // in force. A size of zero lets nothing be drawn.
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Replaces the whole content of the buffer and leaves it bound to the target. The span's
    /// length is turned into bytes, so 6 uints make 24. An empty span is pinned as null and gives a
    /// size of 0.
    /// </summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>
    /// LPStr passes the name as 8-bit characters ending in a zero, as the C lookup functions
    /// expect.
    /// </summary>
    private delegate nint Finder([MarshalAs(UnmanagedType.LPStr)] string name);
}
