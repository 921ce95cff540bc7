using System.Runtime.InteropServices;
using System.Text;

namespace Orlavine.Desktop;

/// <summary>What a look at the X11 display found.</summary>
internal readonly record struct X11Answer(bool LibraryFound, bool Opened, ScreenArea? WorkArea);

/// <summary>
/// Opens the X11 display the window would use, before the window library tries: that library ends the
/// process when there is no display, where the game can say so in a line. While the display is open,
/// the desktop's work area (the screen less its panels and docks) is read, for sizing the window.
/// </summary>
internal static unsafe class X11Display
{
    private const string Library = "libX11.so.6";
    private const nint Cardinal = 6;

    public static X11Answer Probe()
    {
        if (!NativeLibrary.TryLoad(Library, out nint lib)) return new X11Answer(false, false, null);
        try
        {
            if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out nint open) ||
                !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out nint close))
                return new X11Answer(false, false, null);
            nint display = ((delegate* unmanaged<byte*, nint>)open)(null);
            if (display == 0) return new X11Answer(true, false, null);
            try { return new X11Answer(true, true, ReadWorkArea(lib, display)); }
            finally { ((delegate* unmanaged<nint, int>)close)(display); }
        }
        finally
        {
            NativeLibrary.Free(lib);
        }
    }

    // The desktop's _NET_WORKAREA for the current desktop, when the window manager publishes one.
    private static ScreenArea? ReadWorkArea(nint lib, nint display)
    {
        if (!NativeLibrary.TryGetExport(lib, "XDefaultRootWindow", out nint rootOf) ||
            !NativeLibrary.TryGetExport(lib, "XInternAtom", out nint intern) ||
            !NativeLibrary.TryGetExport(lib, "XGetWindowProperty", out nint getProperty) ||
            !NativeLibrary.TryGetExport(lib, "XFree", out nint free))
            return null;
        nint root = ((delegate* unmanaged<nint, nint>)rootOf)(display);

        nint Atom(string name)
        {
            byte[] bytes = Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* p = bytes) return ((delegate* unmanaged<nint, byte*, int, nint>)intern)(display, p, 1);
        }

        // Values of a 32-bit property come back as C longs, which are pointer-sized on Linux.
        nint[]? Cardinals(nint atom, int count)
        {
            if (atom == 0) return null;
            nint actualType, items, after, data;
            int format;
            int status = ((delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, nint*, int*, nint*, nint*, nint*, int>)getProperty)(
                display, root, atom, 0, count, 0, Cardinal, &actualType, &format, &items, &after, &data);
            if (status != 0 || data == 0) return null;
            try
            {
                if (actualType != Cardinal || format != 32 || items < count) return null;
                return new ReadOnlySpan<nint>((void*)data, count).ToArray();
            }
            finally { ((delegate* unmanaged<nint, int>)free)(data); }
        }

        int desktop = Cardinals(Atom("_NET_CURRENT_DESKTOP"), 1) is { } current ? (int)current[0] : 0;
        if (desktop is < 0 or > 63) desktop = 0;
        var areas = Cardinals(Atom("_NET_WORKAREA"), 4 * (desktop + 1));
        if (areas == null) return null;
        var area = new ScreenArea((int)areas[4 * desktop], (int)areas[4 * desktop + 1], (int)areas[4 * desktop + 2], (int)areas[4 * desktop + 3]);
        return area.IsEmpty ? null : area;
    }
}
