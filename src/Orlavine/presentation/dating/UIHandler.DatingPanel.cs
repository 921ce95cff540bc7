namespace Orlavine;

// The dating panels of both art sets, handed to the dating component when the scene is assembled.
public sealed partial class UIHandler
{
    public DatingPanel oldDatingPanel = null!, newDatingPanel = null!;
}
