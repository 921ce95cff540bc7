using System.Xml.Linq;
using Orlavine.Desktop;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using SystemExtensions;

namespace Orlavine.Tests.Simulator;

/// <summary>
/// A save whose play time reads as none starts the new player's walkthrough again, which marks the
/// menus' own walkthroughs as seen: a save that lists them already must still list each once, or the
/// save written next differs from the one that loaded.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class ZeroPlayTimeRoundTripTests
{
    private static readonly string[] MenuTutorials = { "Store", "JobSearch", "Home", "Work" };

    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("-1")]
    public void The_menu_walkthroughs_are_listed_once_and_the_save_round_trips(string? playTime)
    {
        string dir = Path.Combine(Path.GetTempPath(), "orlavine-zero-" + Guid.NewGuid().ToString("N"));
        bool shortForm = DoubleExtensions.shortenToString;
        try
        {
            Directory.CreateDirectory(dir);
            var pd = new PlayerData
            {
                timeStamp = SaveDates.ToText(SaveFolder.DefaultNow),
                cash = 20,
                hp = new Stat { currentValue = 10, maxValue = 10 },
                energy = new Stat { currentValue = 10, maxValue = 10 },
                hunger = new Stat { currentValue = 50, maxValue = 50 },
                tutorialsCompleted = MenuTutorials.ToList(),
            };
            XDocument doc = XDocument.Parse(System.Text.Encoding.UTF8.GetString(PlayerDataXml.ToBytes(pd)).TrimStart('\uFEFF'));
            XElement seconds = doc.Root!.Element("totalSeconds")!;
            if (playTime == null) seconds.Remove();
            else seconds.Value = playTime;
            File.WriteAllText(Path.Combine(dir, SaveManager.PlayerFileName), doc.Declaration + "\n" + doc);

            var life = SimulatedLife.Start(dir, FixedSplitTest.DefaultLetter, SaveFolder.DefaultNow);
            Assert.Null(life.StartupError);
            var listed = life.World.Master.tutorialsCompleted;
            foreach (string name in MenuTutorials) Assert.Single(listed, t => t == name);

            for (int i = 0; i < 5; i++) life.World.Scene.Tick(1);
            Assert.Null(SaveRoundTrip.Check(life));
        }
        finally
        {
            DoubleExtensions.shortenToString = shortForm;
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
