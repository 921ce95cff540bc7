using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// One row of the school lists, made by an art set's row template; the class panel's description of
/// the major being studied is one too.
/// </summary>
public sealed class MajorEntry
{
    public MajorEntry(Widget root, Label majorName, Label credits, Label description, Picture majorImage, Button majorButton)
    {
        this.root = root;
        this.majorName = majorName;
        this.credits = credits;
        this.description = description;
        this.majorImage = majorImage;
        this.majorButton = majorButton;
    }

    /// <summary>The row itself, named after its major; destroyed with the list.</summary>
    public readonly Widget root;
    public readonly Label majorName;
    public readonly Label credits;
    public readonly Label description;
    public readonly Picture majorImage;
    /// <summary>The row's button opens the class panel; the panel's button attends a class.</summary>
    public readonly Button majorButton;
    /// <summary>Shown while the player does not meet the major's requirements.</summary>
    public Widget? padlock;
    /// <summary>The major shown: rows keep theirs, the class panel changes it.</summary>
    public string major = "";
}
