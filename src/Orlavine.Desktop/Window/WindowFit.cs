namespace Orlavine.Desktop;

/// <summary>A rectangle of the desktop in screen pixels.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public ScreenArea Intersect(ScreenArea o)
    {
        int x = Math.Max(X, o.X), y = Math.Max(Y, o.Y);
        int right = Math.Min(X + Width, o.X + o.Width), bottom = Math.Min(Y + Height, o.Y + o.Height);
        return new ScreenArea(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}

/// <summary>
/// The size and place of the first window: the size asked for (remembered, --size or the default),
/// grown to the least size at which the smallest print stays readable and shrunk, keeping its shape,
/// until it and its frame fit the part of the screen that panels and docks leave free. Pure, so the
/// rules can be tested without a screen.
/// </summary>
internal static class WindowFit
{
    /// <summary>
    /// The least window: the canvas at 3/8 of its size, where the smallest print (30 canvas units)
    /// is over 11 pixels high and body text over 16.
    /// </summary>
    public const int MinWidth = 405, MinHeight = 720;

    /// <summary>Room for the title bar and borders, which the window's own size leaves out.</summary>
    public const int FrameWidth = 16, FrameHeight = 48;

    /// <summary>Where the desktop does not say what its panels take, this much of the screen's height is left to them.</summary>
    public const int PanelAllowance = 64;

    /// <summary>The free part of the monitor: the desktop's work area on it where known, else the monitor less the panels' allowance.</summary>
    public static ScreenArea WorkArea(ScreenArea monitor, ScreenArea? desktopWorkArea)
    {
        if (desktopWorkArea is ScreenArea desktop)
        {
            var free = monitor.Intersect(desktop);
            if (!free.IsEmpty) return free;
        }
        return monitor with { Height = Math.Max(1, monitor.Height - PanelAllowance) };
    }

    public static (int Width, int Height) Fit(int width, int height, ScreenArea workArea)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var (roomW, roomH) = Room(workArea);
        double grow = Math.Max(1.0, Math.Max((double)MinWidth / width, (double)MinHeight / height));
        // The screen has the last word: on a screen too small for the least window, the window still fits.
        double scale = Math.Min(grow, Math.Min((double)roomW / width, (double)roomH / height));
        return (Math.Max(1, (int)Math.Floor(width * scale)), Math.Max(1, (int)Math.Floor(height * scale)));
    }

    /// <summary>The least size the player may drag the window to: readable, but never more than what was fitted.</summary>
    public static (int Width, int Height) MinimumSize((int Width, int Height) fitted) =>
        (Math.Min(MinWidth, fitted.Width), Math.Min(MinHeight, fitted.Height));

    /// <summary>Where the window's inside goes so that the window, frame included, is centred in the work area.</summary>
    public static (int X, int Y) Centred((int Width, int Height) size, ScreenArea workArea)
    {
        int outerW = size.Width + FrameWidth, outerH = size.Height + FrameHeight;
        int left = workArea.X + Math.Max(0, (workArea.Width - outerW) / 2);
        int top = workArea.Y + Math.Max(0, (workArea.Height - outerH) / 2);
        // The title bar takes most of the frame's height, above the inside.
        return (left + FrameWidth / 2, top + FrameHeight - FrameWidth / 2);
    }

    private static (int Width, int Height) Room(ScreenArea workArea) =>
        (Math.Max(1, workArea.Width - FrameWidth), Math.Max(1, workArea.Height - FrameHeight));
}
