using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// Where the portrait canvas sits in a window of any shape: as large as fits, centred, with bars on
/// the spare sides. The viewport is whole pixels so the canvas texture maps one to one (sharp).
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, float canvasWidth = Scene.CanvasWidth, float canvasHeight = Scene.CanvasHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = Math.Min(windowWidth / canvasWidth, windowHeight / canvasHeight);
        int w = Math.Clamp((int)MathF.Round(canvasWidth * scale), 1, windowWidth);
        int h = Math.Clamp((int)MathF.Round(canvasHeight * scale), 1, windowHeight);
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => Width / Scene.CanvasWidth;

    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>A window position in canvas units (outside the viewport it lies off the canvas).</summary>
    public Vector2 ToCanvas(Vector2 window) =>
        new((window.X - X) * Scene.CanvasWidth / Width, (window.Y - Y) * Scene.CanvasHeight / Height);

    public Vector2 ToWindow(Vector2 canvas) =>
        new(X + canvas.X * Width / Scene.CanvasWidth, Y + canvas.Y * Height / Scene.CanvasHeight);
}
