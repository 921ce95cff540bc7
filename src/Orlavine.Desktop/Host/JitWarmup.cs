using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Orlavine.Desktop;

/// <summary>
/// Compiles the code of the first frame (renderer, text layout, engine layout and input) on a worker
/// thread while the window opens, so the first frame does not wait for the just-in-time compiler.
/// Only compiles; runs nothing. A build compiled ahead of time (a ReadyToRun publish) needs none of it,
/// and skipping it there saves most of the start-up's processor time. The native build has no
/// just-in-time compiler at all, so there it is never started and its compiler drops this code.
/// </summary>
internal static class JitWarmup
{
    public static Task Start() => RuntimeFeature.IsDynamicCodeSupported ? Task.Run(Warm) : Task.CompletedTask;

    // The reflection below only looks at what the build holds: a type or method a trimmer removed is
    // simply not compiled ahead, and an assembly without a file reads as plain. It runs only where code
    // is compiled just in time, which a native build never does.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Warms whatever code survived trimming.")]
    [UnconditionalSuppressMessage("SingleFile", "IL3002", Justification = "An assembly without a file reads as not compiled ahead.")]
    private static void Warm()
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
    }

    /// <summary>The assembly carries native code compiled ahead of time (a ReadyToRun image).</summary>
    [RequiresAssemblyFiles("Reads the assembly's file.")]
    public static bool CompiledAhead(Assembly assembly)
    {
#pragma warning disable IL3000 // an empty location fails to open below, which reads as plain
        try
        {
            using var file = File.OpenRead(assembly.Location);
#pragma warning restore IL3000
            using var image = new PEReader(file);
            return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException or ArgumentException)
        {
            // Unreadable (or loaded from memory): compile ahead as if it were plain.
            return false;
        }
    }

    [RequiresUnreferencedCode("Lists the assembly's types and methods.")]
    private static void Prepare(Assembly assembly, string ns)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                 BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.Namespace?.StartsWith(ns, StringComparison.Ordinal) != true) continue;
#pragma warning disable IL2075 // the types come from the assembly's own list, methods and all
            foreach (var method in type.GetMethods(all))
#pragma warning restore IL2075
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
