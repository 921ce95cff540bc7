namespace Orlavine;

// The City menu's pages in each art set; each set's tabs switch their own.
public sealed partial class UIHandler
{
    public CityPages cityPages = new();
    public CityPages newCityPages = new();
}
