using SkiaSharp;

namespace Lastlamp.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    : IWindowSurface
{
    private const int StencilBits = 8;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>To be called before the window is created.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            // The main loop keeps the pace; waiting for the display as well would drop frames.
            SDL_GL_SetSwapInterval(0);
            return new GlSurface(window, context, functions, gpu);
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Draw(SKSizeI size)
    {
        if (surface is null || target?.Size != size)
            surface = WrapBackBuffer(size);
        Renderer.Draw(surface.Canvas, size.Width, size.Height);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseBackBuffer();
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // Under X11 every name resolves to something, and Skia crashes calling the EGL functions that it then believes in.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private SKSurface WrapBackBuffer(SKSizeI size)
    {
        const SKColorType colors = SKColorType.Rgba8888;
        ReleaseBackBuffer();
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, colors.ToGlSizedFormat()));
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, colors)
            ?? throw new InvalidOperationException($"OpenGL cannot draw into a window of {size.Width} × {size.Height}.");
    }

    private void ReleaseBackBuffer()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
