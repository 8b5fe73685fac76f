/*
 * Names the OpenGL enum values that go with the function pointers of this partial class. They must
 * stay const: Load skips literals, but takes any other public static field for a function to look
 * up. Being constants, they also serve as case labels in CommandPass.
 */
namespace Tarrowin.Desktop;

internal static partial class Gl
{
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StaticDraw = 0x88E4;
    public const uint StreamDraw = 0x88E0;
    public const uint DynamicDraw = 0x88E8;
    public const uint Triangles = 0x0004;

    /// <summary>
    /// Type codes, for vertex and index data as well as for the uniform types that GetActiveUniform
    /// reports.
    /// </summary>
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint FloatVec4 = 0x8B52;
    public const uint Int = 0x1404;
    public const uint Sampler2D = 0x8B5E;

    public const uint Blend = 0x0BE2;
    public const uint CullFace = 0x0B44;
    public const uint DepthClamp = 0x864F;
    public const uint DepthTest = 0x0B71;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint ScissorTest = 0x0C11;
    public const uint StencilTest = 0x0B90;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;

    /// <summary>
    /// Comparisons, for DepthFunc and StencilFunc alike; Keep and Replace are actions for
    /// StencilOp.
    /// </summary>
    public const uint Less = 0x0201;
    public const uint Equal = 0x0202;
    public const uint LessOrEqual = 0x0203;
    public const uint Always = 0x0207;
    public const uint Keep = 0x1E00;
    public const uint Replace = 0x1E01;

    public const uint One = 0x0001;
    public const uint OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// Equations for BlendEquation, whereas the two factors above are for BlendFunc.
    /// </summary>
    public const uint Add = 0x8006;
    public const uint Min = 0x8007;
    public const uint Max = 0x8008;

    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthStencilAttachment = 0x821A;
    /// <summary>
    /// Bits that can be joined for a single Clear: 0x4000 + 0x0100 + 0x0400 = 0x4500.
    /// </summary>
    public const uint ColorBit = 0x4000;
    public const uint DepthBit = 0x0100;
    public const uint StencilBit = 0x0400;

    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Unit n is Texture0 + n, so unit 3 is 0x84C3.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint R32F = 0x822E;
    public const uint Depth = 0x1902;
    public const uint Depth32F = 0x8CAC;
    /// <summary>
    /// Holds depth and stencil together and so goes with DepthStencilAttachment; Depth32F has no
    /// stencil.
    /// </summary>
    public const uint Depth24Stencil8 = 0x88F0;

    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint TextureLodBias = 0x8501;
    public const uint CompareMode = 0x884C;
    public const uint CompareToReference = 0x884E;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Valid for MinFilter only, since magnifying does not use the smaller mipmap levels.
    /// </summary>
    public const uint LinearMipMapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;

    public const uint VertexShader = 0x8B31;
    public const uint FragmentShader = 0x8B30;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
    public const uint ActiveUniforms = 0x8B86;
}
