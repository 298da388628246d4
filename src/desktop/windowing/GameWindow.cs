using Duskhold.Desktop.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskhold.Desktop.Windowing;

/// <summary>The game's window and its drawing. It runs no frames itself, so tools can drive it at their own pace.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Duskhold";

    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly FrameRenderer renderer;

    /// <exception cref="GraphicsException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        StartVideo();
        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new GraphicsException($"Duskhold needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_StartTextInput(window);
        renderer = new(static name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(RefreshSuitsTheGame() ? 1 : 0);
        MeasureScreen();
    }

    /// <summary>The player has asked to close the window.</summary>
    public bool IsClosed { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Passes the player's input to the <see cref="InputQueue"/> and the window's size to the <see cref="Screen"/>.</summary>
    public void TakeEvents()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            if (received.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsClosed = true;
            else if (received.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                MeasureScreen();
            else if (received.Type is SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED)
                SDL_GL_SetSwapInterval(RefreshSuitsTheGame() ? 1 : 0);
            else
                InputMapping.Report(received, SDL_GetWindowPixelDensity(window));
        }

        if (Screen.NeverSleep == SDL_ScreenSaverEnabled())
            _ = Screen.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void DrawFrame() => renderer.Draw();

    /// <inheritdoc cref="FrameRenderer.ForeseePictures"/>
    public void ForeseePictures() => renderer.ForeseePictures();

    /// <inheritdoc cref="FrameRenderer.ReadPixels"/>
    public SKBitmap ReadPixels() => renderer.ReadPixels();

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The host handles signals itself, and a touch must not arrive a second time as a click.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Merely looking for a Wayland session prints a complaint where there is none.
        if (OperatingSystem.IsLinux() && Host.Setting("WAYLAND_DISPLAY") == "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new GraphicsException("Duskhold needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);
    }

    /// <summary>Waiting for the monitor prevents tearing, but on a slower one it would hold the game back.</summary>
    private bool RefreshSuitsTheGame()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        return !IsSoftware && mode is not null && mode->refresh_rate >= 59;
    }

    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }
}
