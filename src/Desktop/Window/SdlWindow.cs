using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>The system's window, and with it SDL itself.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private readonly SDL_Window* _handle;

    /// <param name="size">In the desktop's units, as <see cref="StartVideo"/> chose it.</param>
    /// <param name="opened">Told the window's size in pixels while it is hidden, before its renderer, which takes a
    /// while, is made.</param>
    public SdlWindow(AppDefinition app, (int Width, int Height) size, bool fullscreen, Action<(int Width, int Height)> opened)
    {
        // Hidden until it can draw, as a renderer may have to make the window anew.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        _handle = SdlException.ThrowIfNull(SDL_CreateWindow(app.Name, size.Width, size.Height, flags), "open a window");
        opened(PixelSize);
        SDL_SetWindowMinimumSize(_handle, WindowOptions.LeastWidth, WindowOptions.LeastHeight);
        var renderer = SDL_CreateRenderer(_handle, (string?)null);
        if (renderer is null)
        {
            var failure = new SdlException("open a window");
            SDL_DestroyWindow(_handle);
            throw failure;
        }

        Backend = new SdlRenderBackend(renderer);
        SDL_ShowWindow(_handle);
        SDL_StartTextInput(_handle);
        SDL_SyncWindow(_handle);
    }

    public SdlRenderBackend Backend { get; }
    public SDL_WindowID Id => SDL_GetWindowID(_handle);

    /// <summary>Pixels per unit of the desktop, in which SDL reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>In pixels; null if the system does not tell.</summary>
    public Rect? SafeArea
    {
        get
        {
            SDL_Rect area;
            return SDL_GetWindowSafeArea(_handle, &area) && area.w > 0
                ? new Rect(area.x, area.y, area.w, area.h).Transformed(Matrix3x2.CreateScale(PixelDensity))
                : null;
        }
    }

    /// <summary>Starts SDL's video, and chooses the window's size before the window is made.</summary>
    public static (int Width, int Height) StartVideo(AppDefinition app, WindowOptions options)
    {
        SDL_SetAppMetadata(app.Name, app.Version, app.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");

        // Without either variable there can be no Wayland, and its library would print an error of its own when tried.
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY") && !IsSet("XDG_RUNTIME_DIR"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("find a display");
        return options.Size ?? DefaultSize();
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_handle, width, height);
        SDL_SyncWindow(_handle);
    }

    public void SetIcon(SKBitmap icon)
    {
        using var pixels = icon.PeekPixels();
        var surface = SdlException.ThrowIfNull(
            SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32), "make the icon");
        pixels.ReadPixels(pixels.Info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Backend.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static (int Width, int Height) DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f));
        return ((int)(1280 * scale), (int)(720 * scale));
    }
}
