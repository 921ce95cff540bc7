using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orlavine.Desktop;

/// <summary>
/// Compiles the code of the first frame (renderer, text layout, engine layout and input) on a worker
/// thread while the window opens, so the first frame does not wait for the just-in-time compiler.
/// Only compiles; runs nothing.
/// </summary>
internal static class JitWarmup
{
    public static Task Start() => Task.Run(() =>
    {
        Prepare(typeof(JitWarmup).Assembly, "Orlavine.Desktop");
        Prepare(typeof(Orlavine.Engine.Scene).Assembly, "Orlavine.Engine");
        Prepare(typeof(Orlavine.GameWorld).Assembly, "Orlavine");
        StartupMarks.Mark("code compiled");
    });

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
