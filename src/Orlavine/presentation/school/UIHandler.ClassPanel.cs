namespace Orlavine;

// The class panel of one major: what it costs, where it stands, the next goal, and the button that
// attends a class.
public sealed partial class UIHandler
{
    /// <summary>A school row's button: opens the class panel on that major.</summary>
    public void OpenSchoolPanel(string majorName)
    {
        if (!master.majorDictionary.TryGetValue(majorName, out int index)) return;
        OpenMenu(schoolPanel);
        Major major = master.majors[index];
        curMajorDesc.major = majorName;
        WriteMajorTexts(curMajorDesc, majorName);
        curMajorDesc.majorImage.Drawing = majorPicture?.Invoke(major, useNewArt);
        curMajorDesc.description.Text = NextGoalText(majorName);
        curMajorDesc.majorButton.OnClick.RemoveAllListeners();
        curMajorDesc.majorButton.OnClick.AddListener(() => master.AttendClass(majorName));
    }
}
