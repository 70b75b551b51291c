using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Tests;

/// <summary>
/// Drawing through OpenGL as the window does, with no screen at all: a hidden window of the driver that shows
/// nothing, whose context draws into pictures that are read back. Current on the thread that makes it.
/// </summary>
internal sealed unsafe class OffscreenGraphicsCard : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;

    public OffscreenGraphicsCard()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        _window = SDL_CreateWindow(
            "Tests", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Assert.True(_window is not null, SDL_GetError());
        _gl = SDL_GL_CreateContext(_window);
        Assert.True(_gl is not null, SDL_GetError());
        using var functions = GRGlInterface.Create(name => SDL_GL_GetProcAddress(name));
        Context = GRContext.CreateGl(functions);
        Assert.NotNull(Context);
    }

    public GRContext Context { get; }

    public SKSurface NewSurface(int width, int height) =>
        SKSurface.Create(Context, budgeted: false, Info(width, height));

    /// <summary>What a surface of this card shows, once everything asked of it is drawn.</summary>
    public SKBitmap Read(SKSurface surface)
    {
        using var image = surface.Snapshot();
        var picture = new SKBitmap(Info(image.Width, image.Height));
        Assert.True(image.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0));
        return picture;
    }

    public void Dispose()
    {
        Renderer.Forget();
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SKImageInfo Info(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
