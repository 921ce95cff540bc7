namespace Orlavine;

// The little celebration of a finished class: the credit it earned floats over the class panel.
public sealed partial class UIHandler
{
    /// <summary>The credit a finished class earned, over the credits it raised on the class panel.</summary>
    public void ShowClassDone(string majorName)
    {
        var credits = curMajorDesc != null && curMajorDesc.major == majorName ? curMajorDesc.credits : null;
        FeedbackAmount("+1 credit", credits);
    }
}
