/*
 * Draws with Skia into the window's own OpenGL framebuffer. TryCreate makes the window, the GL
 * context and the Skia context, each needing the one before, and gives null when a step fails, so
 * that Window falls back to CpuSurface. Begin wraps the framebuffer in a Skia surface and Present
 * puts the result on the screen.
 */
using SkiaSharp;

namespace Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GpuSurface : WindowSurface
{
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;
    /// <summary>
    /// Asked of the window in TryCreate and told to Skia in Begin, so both must use this one
    /// number.
    /// </summary>
    const int StencilBits = 8;

    /// <summary>
    /// Sought anywhere in the driver's name and in any case: "LLVMPIPE (x)" matches the first.
    /// </summary>
    static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "gdi generic",
        "basic render",
    ];
    static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    readonly SDL_GLContextState* _gl;
    readonly GRContext _context;
    SKSurface? _surface;

    GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string driver)
        : base(window)
    {
        _gl = gl;
        _context = context;
        Description = $"the GPU ({driver})";
    }

    public override string Description { get; }

    protected override bool KeepsPixels => false;

    /// <summary>
    /// None when there is no usable GL. A driver that only imitates a GPU is slower than our own drawing.
    /// </summary>
    public static GpuSurface? TryCreate(bool acceptsSoftware)
    {
        // Asking the driver would load the imitation, a hundred megabytes of it.
        if (!acceptsSoftware && OperatingSystem.IsLinux() && !LinuxGpuDevices.Any(Path.Exists))
            return null;

        // SDL heeds this only for windows created afterwards.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = Desktop.Window.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var gl = SDL_GL_CreateContext(window);
        // The order matters: DriverName and CreateContext both ask the GL context that has just
        // become current.
        if (
            gl is not null
            && DriverName() is var driver
            && (acceptsSoftware || !IsSoftware(driver))
            && CreateContext() is { } context
        )
        {
            SDL_GL_SetSwapInterval(0);
            return new GpuSurface(window, gl, context, driver);
        }
        // The window goes too, since CpuSurface opens its own without the OpenGL flag.
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Dispose()
    {
        // Skia's objects go first, while the GL context that they live in still exists.
        _surface?.Dispose();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
        base.Dispose();
    }

    protected override SKCanvas? Begin(SKSizeI size, bool isFresh)
    {
        // When not fresh, the surface of the last fresh call serves again.
        if (isFresh)
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, GlRgba8)
            );
            // GL counts rows from the bottom, hence the origin.
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface?.Canvas;
    }

    protected override void Present(SKRectI area)
    {
        // Skia holds drawing commands back, so they must reach GL before the swap. The swap shows
        // the whole buffer, whatever the area.
        _context.Flush();
        SDL_GL_SwapWindow(Window);
    }

    static bool IsSoftware(string driver) =>
        SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    static GRContext? CreateContext()
    {
        // GLX answers every name with a stub, and Skia crashes when it calls those for EGL.
        var isEgl = SDL_GetCurrentVideoDriver() == "wayland";
        // A 0 tells Skia that the function does not exist, so it leaves it alone.
        using var functions = GRGlInterface.Create(name =>
            !isEgl && name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        return functions is null ? null : GRContext.CreateGl(functions);
    }
}
