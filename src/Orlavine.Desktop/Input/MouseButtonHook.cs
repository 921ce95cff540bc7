using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// Every press and release of the left mouse button, in the order they came. Raylib only keeps the
/// button's state at each poll, so a press released before the next poll (a quick click, or a
/// touchpad's tap, which sends both at once) would never be seen. The window layer (GLFW, built into
/// the raylib library) calls a function for each button event as it reads it: the hook puts its own
/// function there, notes the event with the pointer's place, and passes it on to raylib's. The setter
/// is not exported by the library, so it is found in the library's own symbol table; where that cannot
/// be done (another platform, a stripped library) <see cref="Installed"/> stays false and the host
/// reads the polled state as before.
/// </summary>
internal static unsafe class MouseButtonHook
{
    public readonly record struct ButtonEvent(bool Down, Vector2 Position);

    private const int LeftButton = 0, Press = 1;
    /// <summary>Enough for any burst between two polls; a host that stopped draining keeps the newest.</summary>
    private const int MaxQueued = 256;

    private static readonly Queue<ButtonEvent> events = new();
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> previous;

    public static bool Installed { get; private set; }

    /// <summary>Puts the hook in place on the current window; false when this platform's library does not allow it.</summary>
    public static bool Install()
    {
        if (Installed) return true;
        try
        {
            if (!OperatingSystem.IsLinux()) return false;
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return false;
            if (!NativeLibrary.TryGetExport(library, "InitWindow", out var exported)) return false;
            if (LibraryPathHolding(exported) is not string path) return false;
            var symbols = ElfSymbols.FindInFile(path, ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"]);
            if (symbols.Count != 3) return false;
            long shift = (long)exported - (long)symbols["InitWindow"];
            var currentContext = (delegate* unmanaged[Cdecl]<IntPtr>)(shift + (long)symbols["glfwGetCurrentContext"]);
            var setCallback = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)
                (shift + (long)symbols["glfwSetMouseButtonCallback"]);
            var window = currentContext();
            if (window == IntPtr.Zero) return false;
            previous = setCallback(window, &OnButton);
            Installed = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or BadImageFormatException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Takes the next event that came since the last call, in order.</summary>
    public static bool TryTake(out ButtonEvent e) => events.TryDequeue(out e);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // Raylib's own function first, so its state is what it would be without the hook.
        if (previous != null) previous(window, button, action, mods);
        if (button != LeftButton) return;
        try
        {
            if (events.Count >= MaxQueued) events.Dequeue();
            events.Enqueue(new ButtonEvent(action == Press, Raylib.GetMousePosition()));
        }
        catch (Exception)
        {
            // Nothing may escape into the native caller; a lost note costs one click at worst.
        }
    }

    // The file the loaded library came from: the mapping of this process that holds the address.
    private static string? LibraryPathHolding(IntPtr address)
    {
        ulong at = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int dash = line.IndexOf('-'), space = line.IndexOf(' ');
            if (dash <= 0 || space <= dash) continue;
            if (!ulong.TryParse(line.AsSpan(0, dash), System.Globalization.NumberStyles.HexNumber, null, out var start)) continue;
            if (!ulong.TryParse(line.AsSpan(dash + 1, space - dash - 1), System.Globalization.NumberStyles.HexNumber, null, out var end)) continue;
            if (at < start || at >= end) continue;
            int slash = line.IndexOf('/');
            return slash < 0 ? null : line[slash..];
        }
        return null;
    }
}
