using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Draws with the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // Rasterised art keeps its own textures, outside this budget, so what is left here are the scratch textures of
    // layers and masks, which the drawing library would otherwise let pile up to its default of 256 MB.
    private const long TextureBudget = 16L * 1024 * 1024;
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        Name = $"OpenGL on {renderer}";
        DrawsWithTheProcessor =
            SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        SDL_GL_SetSwapInterval(1);
    }

    public string Name { get; }

    /// <summary>
    /// Whether the driver is itself a rasteriser on the processor. Every frame through it costs a whole screen to
    /// clear and to hand over, so that a small thing that loops keeps the processor as busy as a swipe does.
    /// </summary>
    public bool DrawsWithTheProcessor { get; }

    /// <summary>Asks for the buffers that Skia needs. Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver offers nothing that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX hands out an address for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            skia.SetResourceCacheLimit(TextureBudget);
            return new GlSurface(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    // After a swap, the back buffer may hold any picture.
    public bool KeepsLastFrame => false;

    public SKCanvas? Begin(int width, int height)
    {
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            ReleaseSurface();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void ReleaseUnused(TimeSpan unusedFor) => _skia.PurgeUnusedResources((long)unusedFor.TotalMilliseconds);

    public void Dispose()
    {
        Renderer.Forget();
        ReleaseSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
