using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

// The click hook reaches the window layer's own functions through the library's symbol table; a
// raylib build that drops them would silently bring back polled clicks, which miss quick taps.
public class ElfSymbolsTests
{
    private static readonly string[] HookFunctions = ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"];

    [Fact]
    public void The_shipped_raylib_library_names_the_functions_the_click_hook_needs()
    {
        if (!OperatingSystem.IsLinux()) return;
        string library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var found = ElfSymbols.FindInFile(library, HookFunctions);
        Assert.Equal(HookFunctions.Order(), found.Keys.Order());
        // Reading only the tables finds what a walk over the whole file finds.
        Assert.Equal(ElfSymbols.Find(File.ReadAllBytes(library), HookFunctions), found);
        Assert.All(found.Values, value => Assert.NotEqual(0UL, value));
        Assert.Equal(3, found.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(64)]
    [InlineData(4096)]
    public void A_file_that_is_not_a_library_or_is_cut_short_gives_nothing(int length)
    {
        Assert.Empty(ElfSymbols.Find(new byte[length], HookFunctions));
        // A real header whose section table lies past the end of what was read.
        string library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        if (!File.Exists(library)) return;
        var start = File.ReadAllBytes(library).AsSpan(0, Math.Max(length, 64)).ToArray();
        Assert.Empty(ElfSymbols.Find(start, HookFunctions));
    }
}
