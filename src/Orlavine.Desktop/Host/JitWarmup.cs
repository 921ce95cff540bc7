using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Orlavine.Desktop;

/// <summary>
/// Compiles the code of the first frame (renderer, text layout, engine layout and input) on a worker
/// thread while the window opens, so the first frame does not wait for the just-in-time compiler.
/// Only compiles; runs nothing. A build compiled ahead of time (a ReadyToRun publish) needs none of it,
/// and skipping it there saves most of the start-up's processor time.
/// </summary>
internal static class JitWarmup
{
    public static Task Start() => Task.Run(() =>
    {
        if (CompiledAhead(typeof(Orlavine.GameWorld).Assembly))
        {
            StartupMarks.Mark("code compiled ahead");
            return;
        }
        Prepare(typeof(JitWarmup).Assembly, "Orlavine.Desktop");
        Prepare(typeof(Orlavine.Engine.Scene).Assembly, "Orlavine.Engine");
        Prepare(typeof(Orlavine.GameWorld).Assembly, "Orlavine");
        StartupMarks.Mark("code compiled");
    });

    /// <summary>The assembly carries native code compiled ahead of time (a ReadyToRun image).</summary>
    public static bool CompiledAhead(Assembly assembly)
    {
        try
        {
            using var file = File.OpenRead(assembly.Location);
            using var image = new PEReader(file);
            return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException or ArgumentException)
        {
            // Unreadable (or loaded from memory): compile ahead as if it were plain.
            return false;
        }
    }

    private static void Prepare(Assembly assembly, string ns)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                 BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.Namespace?.StartsWith(ns, StringComparison.Ordinal) != true) continue;
            foreach (var method in type.GetMethods(all))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
                try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
                catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
                {
                    // A method the runtime cannot prepare ahead is simply compiled when first called.
                }
            }
        }
    }
}
