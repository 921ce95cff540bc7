using System.Numerics;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// The native window and the canvas texture. The canvas is drawn into a render texture exactly the
/// size of the letterboxed viewport in window pixels, so it is sharp at any window size; showing a
/// frame only copies that texture into the window between the bars.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>The window's class and application id, as the desktop entry's StartupWMClass names it.</summary>
    public const string WindowClass = "orlavine";

    private RenderTexture2D canvas;
    private bool hasCanvas;
    private int width, height;

    private GameWindow(int width, int height)
    {
        this.width = width;
        this.height = height;
        WindowedSize = (width, height);
        Box = Letterbox.Fit(width, height);
        CreateCanvas();
    }

    public Letterbox Box { get; private set; }
    /// <summary>The size to remember: the last size outside full screen.</summary>
    public (int Width, int Height) WindowedSize { get; private set; }
    public bool Fullscreen { get; private set; }

    /// <summary>
    /// Opens the window at the size asked for, fitted to the free part of its screen (the desktop's
    /// work area where known) and centred there. It opens hidden and shows once sized and placed, so
    /// a size too large for the screen never flashes by.
    /// </summary>
    public static GameWindow Open(int width, int height, ScreenArea? desktopWorkArea)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        // The window layer names the window's class after the title it opens with: "orlavine", the
        // name the desktop entry matches, so docks and task bars group the window under its icon.
        Raylib.InitWindow(width, height, WindowClass);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        Raylib.SetWindowTitle("Orlavine");
        // Escape belongs to the game (it closes panels); closing the window is the quit request.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Clicks are taken as they come rather than from the state at each poll (see the hook).
        MouseButtonHook.Install();
        // The host paces its own frames.
        Raylib.SetTargetFPS(0);

        int monitor = Raylib.GetCurrentMonitor();
        var place = Raylib.GetMonitorPosition(monitor);
        var screen = new ScreenArea((int)place.X, (int)place.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (!screen.IsEmpty)
        {
            var free = WindowFit.WorkArea(screen, desktopWorkArea);
            var size = WindowFit.Fit(width, height, free);
            var least = WindowFit.MinimumSize(size);
            Raylib.SetWindowMinSize(least.Width, least.Height);
            if (size != (width, height)) Raylib.SetWindowSize(size.Width, size.Height);
            var (x, y) = WindowFit.Centred(size, free);
            Raylib.SetWindowPosition(x, y);
        }
        else
        {
            Raylib.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return new GameWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public bool Focused => Raylib.IsWindowFocused();
    public bool Minimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Follows a change of window size; true when the canvas texture was made anew.</summary>
    public bool FollowSize()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // A minimised window may report no size: keep the canvas for when it comes back.
        if (w <= 0 || h <= 0) return false;
        if (w == width && h == height && hasCanvas) return false;
        width = w;
        height = h;
        if (!Fullscreen) WindowedSize = (w, h);
        var box = Letterbox.Fit(w, h);
        if (box == Box && hasCanvas) return false;
        Box = box;
        CreateCanvas();
        return true;
    }

    private void CreateCanvas()
    {
        if (hasCanvas) Raylib.UnloadRenderTexture(canvas);
        canvas = Raylib.LoadRenderTexture(Box.Width, Box.Height);
        // One texel per window pixel: no filtering needed to stay sharp.
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Point);
        hasCanvas = true;
    }

    public void ToggleFullscreen()
    {
        if (!Fullscreen) WindowedSize = (width, height);
        Raylib.ToggleBorderlessWindowed();
        Fullscreen = !Fullscreen;
    }

    /// <summary>A part of the canvas (canvas units) as whole pixels of its texture, clamped to it.</summary>
    public Rectangle ToCanvasPixels(Rectangle units)
    {
        float s = Box.Scale;
        int x0 = Math.Clamp((int)MathF.Floor(units.X * s), 0, Box.Width), y0 = Math.Clamp((int)MathF.Floor(units.Y * s), 0, Box.Height);
        int x1 = Math.Clamp((int)MathF.Ceiling((units.X + units.Width) * s), 0, Box.Width);
        int y1 = Math.Clamp((int)MathF.Ceiling((units.Y + units.Height) * s), 0, Box.Height);
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Draws the canvas anew into its texture; the callback gets window pixels per canvas unit.</summary>
    public void RenderCanvas(Action<float> draw) => RenderCanvas(null, draw);

    /// <summary>
    /// Draws the part <paramref name="region"/> (pixels of the canvas) anew, or all of it with null; the
    /// rest of the texture keeps the last frame. The callback must cut its drawing to the region too.
    /// </summary>
    public void RenderCanvas(Rectangle? region, Action<float> draw)
    {
        Raylib.BeginTextureMode(canvas);
        // A clear honours the scissor: only the part drawn again is cleared.
        if (region is Rectangle r) Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
        Raylib.ClearBackground(Color.Black);
        if (region != null) Raylib.EndScissorMode();
        // Colours blend as usual, but coverage adds up in the alpha channel: plain alpha blending
        // would leave the canvas translucent wherever a translucent shape was drawn, and it would show
        // darker over the bars' colour.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        draw(Box.Scale);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    /// <summary>Shows the canvas between bars of the backdrop's colours; with a path, the shown frame is also saved as PNG.</summary>
    public string? Present(Backdrop backdrop, string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        DrawBars(backdrop);
        // Render textures are stored bottom-up: a negative source height flips them upright.
        var source = new Rectangle(0, 0, canvas.Texture.Width, -canvas.Texture.Height);
        var dest = new Rectangle(Box.X, Box.Y, Box.Width, Box.Height);
        // The canvas is opaque: copied, not blended (a software renderer then skips reading the screen).
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTexturePro(canvas.Texture, source, dest, Vector2.Zero, 0, Color.White);
        Raylib.EndBlendMode();
        string? error = null;
        if (screenshotPath != null)
        {
            Rlgl.DrawRenderBatchActive();
            error = SavePng(screenshotPath);
        }
        Raylib.EndDrawing();
        return error;
    }

    // Bars beside the canvas carry its top-to-bottom shading on; bars above and below take the colour
    // of the canvas edge they touch.
    private void DrawBars(Backdrop backdrop)
    {
        Color top = Painter.ToColor(backdrop.Top), bottom = Painter.ToColor(backdrop.Bottom);
        Raylib.ClearBackground(top);
        int right = Box.X + Box.Width, below = Box.Y + Box.Height;
        if (Box.X > 0) Raylib.DrawRectangleGradientV(0, Box.Y, Box.X, Box.Height, top, bottom);
        if (right < width) Raylib.DrawRectangleGradientV(right, Box.Y, width - right, Box.Height, top, bottom);
        if (below < height) Raylib.DrawRectangle(0, below, width, height - below, bottom);
    }

    /// <summary>Saves what is in the back buffer; returns an error text or null.</summary>
    private static string? SavePng(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            string? folder = Path.GetDirectoryName(full);
            if (folder != null) Directory.CreateDirectory(folder);
            // raylib picks the format by extension: write a .png beside the target, then move it there.
            string temp = Path.Combine(folder ?? ".", $".orlavine-shot-{Environment.ProcessId}.png");
            var image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, temp);
            Raylib.UnloadImage(image);
            if (!ok) return $"could not write the screenshot {path}";
            File.Move(temp, full, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"could not write the screenshot {path}: {e.Message}";
        }
    }

    public void Dispose()
    {
        if (hasCanvas) Raylib.UnloadRenderTexture(canvas);
        hasCanvas = false;
        Raylib.CloseWindow();
    }
}
