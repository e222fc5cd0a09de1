/*
 * Passes numbers to the driver as they stand: the enum is built on uint, the width of OpenGL's own
 * enumerations, so the function pointers in OpenGl take a Gl without a cast. A changed value still
 * compiles, but asks the driver for something else.
 */
namespace Korvane.Desktop;

/// <summary>The OpenGL constants that the renderer uses.</summary>
internal enum Gl : uint
{
    None = 0,

    // Switches and their settings
    CullFace = 0x0B44,
    DepthTest = 0x0B71,
    Blend = 0x0BE2,
    ScissorTest = 0x0C11,
    One = 1,
    OneMinusSrcAlpha = 0x0303,
    LessOrEqual = 0x0203,
    Clockwise = 0x0900,
    CounterClockwise = 0x0901,

    // Kinds of number
    UnsignedByte = 0x1401,
    UnsignedShort = 0x1403,
    Float = 0x1406,
    FloatVec4 = 0x8B52,
    Sampler2D = 0x8B5E,
    Sampler2DShadow = 0x8B62,

    // Meshes
    Triangles = 4,
    ArrayBuffer = 0x8892,
    ElementArrayBuffer = 0x8893,
    StreamDraw = 0x88E0,
    StaticDraw = 0x88E4,

    // Textures
    Texture2D = 0x0DE1,
    /// <summary>
    /// Unit n is this value plus n, as ActiveTexture works it out: unit 2 is 0x84C2.
    /// </summary>
    Texture0 = 0x84C0,
    DepthComponent = 0x1902,
    Bgra = 0x80E1,
    Rgba8 = 0x8058,
    DepthComponent24 = 0x81A6,
    DepthComponent32F = 0x8CAC,
    TextureMinFilter = 0x2801,
    TextureWrapS = 0x2802,
    TextureWrapT = 0x2803,
    TextureCompareMode = 0x884C,
    Nearest = 0x2600,
    Linear = 0x2601,
    LinearMipmapLinear = 0x2703,
    ClampToEdge = 0x812F,
    CompareRefToTexture = 0x884E,

    // Framebuffers
    ReadFramebuffer = 0x8CA8,
    DrawFramebuffer = 0x8CA9,
    Framebuffer = 0x8D40,
    Renderbuffer = 0x8D41,
    ColorAttachment0 = 0x8CE0,
    DepthAttachment = 0x8D00,
    /// <summary>
    /// The two buffer bits can be joined into one mask: with colour it is 0x4100, which clears both
    /// at once.
    /// </summary>
    DepthBufferBit = 0x0100,
    ColorBufferBit = 0x4000,

    // Shaders
    FragmentShader = 0x8B30,
    VertexShader = 0x8B31,
    LinkStatus = 0x8B82,
    ActiveUniforms = 0x8B86,
}
