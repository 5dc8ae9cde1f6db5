using System.Numerics;
using SkiaSharp;
using TinCan.Desktop.Graphics;
using TinCan.Engine.Input;
using TinCan.Engine.Widgets;

namespace TinCan.Desktop;

/// <summary>The game's one window.</summary>
sealed unsafe class GameWindow : IHost, IDisposable
{
    const int IconSide = 128, FramesBetweenTrims = 10 * Time.StepsPerSecond;

    readonly SDL_Window* window;
    readonly IPresenter presenter;
    readonly Painter painter = new();
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly Action<IDrawTarget> draw;
    long framesShown;

    // What the frame being presented draws, and at what size.
    Stage? drawn;
    DrawnFrame? recording, replayed;
    Viewport frameView;
    bool showsHand, typing;

    public GameWindow()
    {
        draw = Draw;
        GlPresenter.RequestFormat();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlPresenter.TryCreate(window) is { } gl)
        {
            presenter = gl;
        }
        else
        {
            if (window != null) SDL_DestroyWindow(window);
            window = Create(0);
            if (window == null) throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
            presenter = new BitmapPresenter(window);
        }
        SDL_SetWindowMinimumSize(window, (int)Canvas.Width / 2, (int)Canvas.Height / 2);
        SDL_ShowWindow(window);
    }

    public string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "" : "";
        }
    }

    public (int Width, int Height) ScreenSize
    {
        get
        {
            SDL_Rect bounds = default;
            SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &bounds);
            return (bounds.w, bounds.h);
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool CanBeSeen => (SDL_GetWindowFlags(window)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Connects to the display, or says that there is none.</summary>
    public static void StartVideo()
    {
        SDL_SetAppMetadata(GameApp.Title, GameApp.Version, "tin-can-tycoon");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With XInput2, a quick click that a window manager passes on arrives twice. Without it, X11 makes a touch a click.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Without a display SDL falls back to drivers that draw nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameApp.Title, message, null);

    public void SetFullScreen(bool on) => SDL_SetWindowFullscreen(window, on);

    public void Uncap() => presenter.Uncap();

    public void Hide() => SDL_HideWindow(window);

    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public Vector2 ToCanvas(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return Viewport.ToCanvas(x * density, y * density);
    }

    /// <summary>What the window's own drawing thread has allocated so far, where frames are drawn on one.</summary>
    public long AllocatedByDrawing => presenter.AllocatedByDrawing;

    public void Present(Stage stage) => Present(stage, null, null);

    /// <summary>Shows a stage, and records what it drew in <paramref name="record"/>.</summary>
    public void Present(Stage stage, DrawnFrame record) => Present(stage, record, null);

    /// <summary>Shows a recorded frame again, which is good until the next stage is shown.</summary>
    public void Present(DrawnFrame frame) => Present(null, null, frame);

    /// <summary>
    /// Lets go of a frame drawn but not yet shown, where frames are shown one behind, once the window is no longer seen: the
    /// frame that shows it again is shown as soon as it is drawn.
    /// </summary>
    public void Forget() => presenter.Forget();

    void Present(Stage? stage, DrawnFrame? record, DrawnFrame? replay)
    {
        (drawn, recording, replayed, frameView) = (stage, record, replay, Viewport);
        try
        {
            presenter.Present(frameView, draw);
        }
        finally
        {
            (drawn, recording, replayed) = (null, null, null);
        }
        if (++framesShown % FramesBetweenTrims == 0) NativeHeap.Trim();
    }

    /// <summary>Draws the frame being presented, on whichever thread the presenter draws it.</summary>
    void Draw(IDrawTarget target)
    {
        if (replayed is not null) replayed.DrawOn(target);
        else painter.Draw(drawn!, recording?.Recording(target) ?? target, frameView);
    }

    /// <summary>Keeps the cursor's shape and the system's text input in step with the game.</summary>
    public void FollowInput(InputRouter input)
    {
        if (showsHand != input.IsOverControl) SDL_SetCursor((showsHand = input.IsOverControl) ? hand : SDL_GetDefaultCursor());
        if (typing == input.Focus is not null) return;
        typing = !typing;
        if (input.Focus is { } field) StartTyping(field);
        else SDL_StopTextInput(window);
    }

    public void SetIcon(string path)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap)) PictureLibrary.Get(path)?.Paint(canvas);
        var icon = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        painter.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        // As large as the desktop's scaling asks for, but never larger than the desktop.
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) scale = Math.Min(scale, new Viewport(room.w, room.h).Density);
        return SDL_CreateWindow(GameApp.Title, (int)(Canvas.Width * scale), (int)(Canvas.Height * scale),
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    // Tells the input method where the field is, so that its candidates do not cover it.
    void StartTyping(TextField field)
    {
        var (view, box) = (Viewport, field.WorldBounds);
        float density = SDL_GetWindowPixelDensity(window);
        var corner = view.FromCanvas(new(box.Left, box.Top)) / density;
        var size = box.Size * view.Density / density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }
}
