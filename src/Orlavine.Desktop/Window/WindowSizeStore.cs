namespace Orlavine.Desktop;

/// <summary>
/// Remembers the window size between runs in window.json in the data folder (never .xml: every .xml
/// file there is taken for a save). A missing or damaged file just means the default size.
/// </summary>
internal sealed class WindowSizeStore(string dataDirectory)
{
    public const string FileName = "window.json";

    public string FilePath => Path.Combine(dataDirectory, FileName);

    public (int Width, int Height)? Load(Action<string>? warn = null)
    {
        var o = SmallJson.ReadFile(FilePath, warn);
        if (o == null || SmallJson.Int(o, "width") is not int w || SmallJson.Int(o, "height") is not int h) return null;
        if (w < OptionParser.MinSide || h < OptionParser.MinSide || w > OptionParser.MaxSide || h > OptionParser.MaxSide) return null;
        return (w, h);
    }

    public void Save(int width, int height)
    {
        try
        {
            SmallJson.WriteFile(FilePath, SmallJson.Write(json =>
            {
                json.WriteNumber("width", width);
                json.WriteNumber("height", height);
            }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Forgetting the size is harmless; failing the quit over it is not.
        }
    }
}
