using System.Globalization;

namespace Orlavine.Tests.NumberText;

/// <summary>
/// Runs the current test under a named locale and puts the previous one back. The culture is
/// per execution context, so tests running side by side on other threads are not affected.
/// </summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
