using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// The game's icon on its window (the title bar, the task bar and the window switcher), in a few
/// sizes so each place picks a sharp one. Painted on a worker while the window opens.
/// </summary>
internal static class WindowIcon
{
    private static readonly int[] Sizes = [32, 64, 128];

    public static byte[][] Paint() => Sizes.Select(size => DrawingRaster.Paint(AppIcon.Drawing, size)).ToArray();

    /// <summary>Hands the painted sizes to the window; the window layer copies them.</summary>
    public static unsafe void Set(byte[][] painted)
    {
        var pins = new GCHandle[painted.Length];
        try
        {
            var images = stackalloc Image[painted.Length];
            for (int i = 0; i < painted.Length; i++)
            {
                pins[i] = GCHandle.Alloc(painted[i], GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)pins[i].AddrOfPinnedObject(),
                    Width = Sizes[i],
                    Height = Sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            Raylib.SetWindowIcons(images, painted.Length);
        }
        finally
        {
            foreach (var pin in pins) if (pin.IsAllocated) pin.Free();
        }
    }
}
