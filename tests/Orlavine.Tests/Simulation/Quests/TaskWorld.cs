/*
 * Builds a Master directly, without starting a game, so that a task text can be judged against a
 * state written as one short string. Game first fills the majors and furniture, then the
 * dictionaries that find them by name, and last applies the state parts one at a time. Each call
 * returns a new Master, so test rows do not influence each other.
 */
using System.Globalization;

namespace Orlavine.Tests.Simulation.Quests;

/// <summary>A bare game state for reading task texts: the five majors, the four pieces of equipment, the semester tables.</summary>
internal static class TaskWorld
{
    private static readonly string[] MajorNames = { "High School", "Chemistry", "Computer Science", "Engineering", "Mathematics" };
    private static readonly string[] Equipment = { "Bookshelf", "Barbell", "Speed Bag", "Punching Bag" };

    /// <summary>
    /// A game in <paramref name="cohort"/> with the state written as "vitality=2 Chemistry=70 Barbell associates":
    /// skills and experience by field name, credits by major name, owned equipment by name.
    /// </summary>
    public static Master Game(int cohort, string state, string educationVariant = "B")
    {
        // Both semester tables have twenty entries, and a semester's position is its index: entry
        // 6 of the credits is 70, which the task tests use for the second Associate semester.
        var m = new Master
        {
            versionController = cohort,
            newEducationVariantOneFourZero = educationVariant,
            creditsRequiredToPassSemesters = [0, 10, 20, 30, 40, 55, 70, 85, 100, 120, 140, 160, 180, 210, 240, 270, 300, 340, 380, 420],
            costsPerClassSemesters = [10, 12, 14, 16, 25, 30, 35, 40, 60, 70, 80, 90, 120, 135, 150, 165, 220, 245, 270, 300],
        };
        foreach (string name in MajorNames)
            m.majors.Add(new Major
            {
                majorName = name, degreeLevel = "",
                data = new MajorData { singleDegreeLevel = name == "High School", creditsReqToGraduate = 20 },
            });
        // Level -1 stands for not owned; naming a piece in the state raises it to 0, the lowest
        // owned level.
        foreach (string name in Equipment) m.furniture.Add(new Furniture { furnitureName = name, level = -1 });
        // The dictionaries map a name to its position in the list, so they are built once the
        // lists are full.
        m.majorDictionary = ListSorters.GetMajorDictionary(m.majors);
        m.furnitureDictionary = ListSorters.GetFurnitureDictionary(m.furniture);

        foreach (string part in state.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] kv = part.Split('=');
            // Spaces separate the parts, so a name of two words is written with an underscore:
            // Speed_Bag becomes Speed Bag.
            string key = kv[0].Replace('_', ' ');
            // A part without an equals sign, such as associates or Barbell, gets 0, which its
            // branch does not use.
            double value = kv.Length > 1 ? double.Parse(kv[1], CultureInfo.InvariantCulture) : 0;
            if (m.majorDictionary.TryGetValue(key, out int major))
            {
                // Read, change and write back, so the list entry receives the credits even where
                // indexing hands out a copy.
                Major x = m.majors[major];
                x.credits = value;
                m.majors[major] = x;
            }
            else if (m.furnitureDictionary.TryGetValue(key, out int piece))
            {
                Furniture f = m.furniture[piece];
                f.level = 0;
                m.furniture[piece] = f;
            }
            else
            {
                switch (key)
                {
                    case "vitality": m.vitality = value; break;
                    case "stamina": m.stamina = value; break;
                    case "resilience": m.resilience = value; break;
                    case "intelligence": m.intelligence = value; break;
                    case "charisma": m.charisma = value; break;
                    case "totalExp": m.totalExp = value; break;
                    case "crimeExp": m.crimeExp = value; break;
                    case "associates": m.associates = true; break;
                    // A misspelt name stops the test here; otherwise a row expecting false could
                    // pass without its state ever being applied.
                    default: throw new ArgumentException("unknown state " + part);
                }
            }
        }
        return m;
    }
}
