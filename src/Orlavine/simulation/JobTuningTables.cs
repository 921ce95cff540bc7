/*
 * Holds the numbers that rewrite job requirements, pay, skills and crime settings, keyed by job
 * label. Row and Degree each turn one line of data into a label and a JobTuning, and Table
 * collects such pairs into a dictionary; this runs once, when the type is initialised, and the
 * results are then shared by all readers. ForExperienceVariant instead builds a new table on each
 * call from an array of tuples. Nothing here touches a job: a number takes effect only when a
 * caller looks up the label and runs JobTuning.ApplyTo on that job's data.
 */
using static Orlavine.JobData.CrimeType;

namespace Orlavine;

/// <summary>
/// The start-up tuning of the job catalogue, by the version that introduced it. Each table maps a job's exact
/// label to what that version changed; a label the catalogue does not have never matches.
/// </summary>
public static class JobTuningTables
{
    /// <summary>Cohort 2: the first rebalance of experience and pay.</summary>
    public static readonly IReadOnlyDictionary<string, JobTuning> CohortTwo = Table(
        Row("Assistant Manager", exp: 155),
        Row("Cosmetologist", exp: 195),
        Row("Chef", exp: 60, rate: 11.25, stam: 0, res: 0, intel: 0, cha: 0),
        Row("Line Cook", exp: 45),
        Row("Intern", exp: 450, rate: 28),
        Row("Salesman", exp: 555, intel: 4, cha: 5),
        Row("Garbage Man", exp: 395),
        Row("Custodian", exp: 115),
        Row("Number Cruncher", exp: 450, rate: 29),
        Row("Real Estate Broker", exp: 605, rate: 31.5, vit: 3, stam: 5, res: 4, intel: 5, cha: 6),
        Row("Head Programmer", exp: 950, rate: 60),
        Row("Project Assistant", exp: 450, rate: 30),
        Row("Truck Driver", exp: 505, vit: 2, stam: 3, res: 3),
        Row("Receptionist", exp: 245, rate: 20.5),
        Row("Mechanic", exp: 455, intel: 3),
        Row("Waiter", exp: 75),
        Row("Manager", exp: 655, rate: 33, vit: 4, stam: 6, res: 5, intel: 6, cha: 7, top: false),
        Row("Lab Assistant", exp: 450, rate: 36),
        Row("Engineer I", exp: 700, rate: 44),
        Row("Programmer", exp: 700, rate: 46),
        Row("Statistics Analyzer", exp: 700, rate: 42),
        Row("Lab Chemist", exp: 700, rate: 52),
        Row("Engineer II", exp: 950, rate: 62),
        Row("Actuary", exp: 950, rate: 64),
        Row("Lab Manager", exp: 950, rate: 68),
        Row("Lead Researcher", exp: 1200, rate: 82),
        Row("Head Engineer", exp: 1200, rate: 84),
        Row("Game Developer", exp: 1200, rate: 84),
        Row("Quantitative Researcher", exp: 1200, rate: 86));

    /// <summary>Cohort 3 on: the same ordinary rebalance, and degree jobs that ask for credits.</summary>
    public static readonly IReadOnlyDictionary<string, JobTuning> CohortThree = Table(
        Row("Assistant Manager", exp: 155),
        Row("Cosmetologist", exp: 195),
        Row("Chef", exp: 60, rate: 11.25, stam: 0, res: 0, intel: 0, cha: 0),
        Row("Line Cook", exp: 45),
        Row("Salesman", exp: 555, intel: 4, cha: 5),
        Row("Garbage Man", exp: 395),
        Row("Custodian", exp: 115),
        Row("Real Estate Broker", exp: 605, rate: 31.5, vit: 3, stam: 5, res: 4, intel: 5, cha: 6),
        Row("Truck Driver", exp: 505, vit: 2, stam: 3, res: 3),
        Row("Receptionist", exp: 245, rate: 20.5),
        Row("Mechanic", exp: 455, intel: 3),
        Row("Waiter", exp: 75),
        Row("Manager", exp: 655, rate: 33, vit: 4, stam: 6, res: 5, intel: 6, cha: 7, top: false),
        Row("Lab Assistant", exp: 490, rate: 39, credits: 40),
        Row("Project Assistant", exp: 490, rate: 33, credits: 40),
        Row("Number Cruncher", exp: 570, rate: 38, credits: 100),
        Row("Engineer I", exp: 615, rate: 44, credits: 120),
        Row("Engineer II", exp: 665, rate: 48, credits: 150),
        Row("Lab Manager", exp: 865, rate: 71, credits: 320),
        Row("Actuary", exp: 865, rate: 69, credits: 320));

    /// <summary>
    /// Cohort 4 on, with the newer progression: skill changes to the ordinary ladder, and eight older criminal
    /// jobs that join the crime ladders of the newer kind.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, JobTuning> CohortFour = Table(
        Row("Cashier", exp: 15),
        Row("Stock Clerk", exp: 90),
        Row("Salesman", stam: 3, res: 3),
        Row("Garbage Man", intel: 4, cha: 4),
        Row("Real Estate Broker", vit: 2, stam: 3, res: 3),
        Row("Manager", vit: 2, stam: 3, res: 3),
        Row("Truck Driver", stam: 2, intel: 4, cha: 4),
        Row("Mechanic", intel: 4),
        Row("Head Chef", res: 0, intel: 4, cha: 4),
        Row("Plumber", vit: 3, stam: 3, res: 4, intel: 6, cha: 7),
        Row("Pharmacy Technician", vit: 3, stam: 3, res: 4, intel: 8, cha: 7),
        Row("EMT", vit: 4, stam: 4, res: 4, intel: 8, cha: 7),
        Row("Welder", vit: 4, stam: 5, res: 5, intel: 8, cha: 7),
        Row("Pickpocket", exp: 20, rate: 14.5, crime: new(Entry, 1.0f, 0.5f, 0.5f, 5)),
        Row("Petty Thief", exp: 30, rate: 17.5, crime: new(Entry, 0.825f, 0.575f, 0.9f, 7)),
        Row("Strong Arm", exp: 245, rate: 38.26, vit: 2, stam: 1, intel: 2, cha: 2, crime: new(Organized, 0f, 2.66f, 2.66f, 17)),
        Row("Mugger", exp: 155, rate: 35.5, vit: 2, res: 2, crime: new(Violent, 1.25f, 2.5f, 1.25f, 13, 0.4f)),
        Row("Armed Robber", exp: 245, rate: 41.5, vit: 3, stam: 1, res: 3, crime: new(Violent, 1.33f, 2.66f, 1.33f, 17, 0.5f)),
        Row("Car Jacker", exp: 295, rate: 44.5, vit: 3, stam: 2, res: 3, crime: new(Violent, 1.37f, 2.74f, 1.37f, 17, 0.6f)),
        Row("Bank Robber", exp: 345, rate: 47.5, vit: 3, stam: 3, res: 3, crime: new(Violent, 1.41f, 2.82f, 1.41f, 17, 0.7f)),
        Row("Kidnapper", exp: 395, rate: 50.5, vit: 3, stam: 3, res: 3, intel: 1, top: false,
            crime: new(Violent, 1.45f, 2.9f, 1.45f, 20, 0.8f)));

    /// <summary>Cohort 4 on, with the newer progression: the experience ladder of each experience variant.</summary>
    private static readonly (string Job, int B, int C, int D, int E)[] ExperienceByVariant =
    [
        ("Cashier", 13, 9, 10, 15),
        ("Prep Cook", 25, 15, 15, 25),
        ("Line Cook", 37, 21, 20, 35),
        ("Chef", 49, 27, 30, 50),
        ("Waiter", 61, 33, 40, 65),
        ("Stock Clerk", 73, 39, 50, 80),
        ("Custodian", 93, 49, 60, 100),
        ("Assistant Manager", 125, 65, 75, 120),
        ("Cosmetologist", 157, 81, 90, 140),
        ("Receptionist", 197, 101, 105, 170),
        ("Court Recorder", 237, 121, 125, 200),
        ("Head Chef", 277, 141, 145, 230),
        ("Garbage Man", 317, 161, 165, 265),
        ("Mechanic", 365, 185, 190, 300),
        ("Truck Driver", 405, 205, 215, 340),
        ("Salesman", 445, 225, 240, 380),
        ("Real Estate Broker", 485, 245, 265, 425),
        ("Manager", 525, 265, 295, 470),
        ("Plumber", 573, 289, 325, 520),
        ("Pharmacy Technician", 621, 313, 355, 570),
        ("EMT", 669, 337, 385, 625),
        ("Welder", 717, 361, 420, 680),
    ];

    /// <summary>The experience table of one variant letter; "A" and letters without a column change nothing.</summary>
    public static IReadOnlyDictionary<string, JobTuning> ForExperienceVariant(string letter)
    {
        // A new dictionary per call keeps one caller's result separate from the next, unlike the
        // static tables. It stays empty unless the letter picks a column, so an unknown letter
        // yields an empty table rather than null, and a caller can look labels up in it without a
        // special case.
        var table = new Dictionary<string, JobTuning>();
        // The tuple is taken apart by position, so b to e must keep the order of the columns B to
        // E. All four are ints, so a swapped pair would still compile and hand jobs the ladder of
        // another variant. The Chef row, for instance, gives b = 49, c = 27, d = 30 and e = 50.
        // The order of the rows has no effect on lookups, which go by label.
        foreach (var (job, b, c, d, e) in ExperienceByVariant)
        {
            // The letter is compared exactly, so "b" or a null letter falls to the last arm just
            // as "A" does. The type must be spelled out as int?: the int arms and the null arm
            // have no common type of their own, so var would not compile. Null says that there is
            // no column, which 0 could not, because 0 is a requirement a row can really set. For
            // Welder, "D" gives 420 and "A" gives null.
            int? exp = letter switch { "B" => b, "C" => c, "D" => d, "E" => e, _ => null };
            // Only ExpReq is filled; every other field stays null, so ApplyTo leaves the job's
            // pay, skills, credits and crime settings alone. With "C", Manager gets 265, widened
            // from int to double. The indexer overwrites, so a label entered twice in the array
            // would quietly keep the number of its later row, whereas Table throws on a repeated
            // label.
            if (exp is { } value) table[job] = new JobTuning { ExpReq = value };
        }
        // The result is all or nothing: the letter is the same for each row, so "B" to "E" give an
        // entry for all 22 jobs and any other letter gives none. A job outside the array is absent
        // in either case and keeps the requirement it had.
        return table;
    }

    /// <summary>
    /// Cohort 6 on, job variant "A": one smooth ladder each for the ordinary, degree and criminal jobs the
    /// variant keeps. The criminal rungs are one ladder again, topped by Kidnapper.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, JobTuning> TrimmedVariant = Table(
        Row("Cashier", exp: 20, rate: 8.5),
        Row("Line Cook", exp: 45, rate: 10),
        Row("Waiter", exp: 80, rate: 12.5),
        Row("Custodian", exp: 120, rate: 14),
        Row("Assistant Manager", exp: 200, rate: 17.5, vit: 0, stam: 0, res: 0, intel: 2, cha: 2),
        Row("Cosmetologist", exp: 250, rate: 19, vit: 0, stam: 0, res: 0, intel: 3, cha: 2),
        Row("Receptionist", exp: 300, rate: 21, vit: 0, stam: 0, res: 0, intel: 4, cha: 3),
        Row("Chef", exp: 350, rate: 23, vit: 0, stam: 1, res: 1, intel: 2, cha: 2),
        Row("Garbage Man", exp: 400, rate: 25, vit: 0, stam: 2, res: 2, intel: 3, cha: 3),
        Row("Mechanic", exp: 450, rate: 27, vit: 1, stam: 2, res: 2, intel: 5, cha: 4),
        Row("Truck Driver", exp: 500, rate: 28.5, vit: 3, stam: 5, res: 4, intel: 2, cha: 2),
        Row("Salesman", exp: 550, rate: 30, vit: 2, stam: 4, res: 2, intel: 9, cha: 11),
        Row("Real Estate Broker", exp: 600, rate: 32, vit: 4, stam: 6, res: 5, intel: 10, cha: 13),
        Row("Manager", exp: 650, rate: 35, vit: 8, stam: 10, res: 6, intel: 12, cha: 15),
        Row("Plumber", exp: 710, rate: 37, vit: 10, stam: 12, res: 8, intel: 12, cha: 15),
        Row("Pharmacy Technician", exp: 770, rate: 39, vit: 10, stam: 12, res: 10, intel: 15, cha: 15),
        Row("EMT", exp: 830, rate: 41, vit: 12, stam: 15, res: 12, intel: 18, cha: 18),
        Row("Welder", exp: 890, rate: 43, vit: 16, stam: 18, res: 16, intel: 18, cha: 16),

        Degree("Programming Intern", 0, 250, 28),
        Degree("Math Tutor", 0, 250, 29),
        Degree("Engineering Intern", 0, 250, 30),
        Degree("Stockroom Assistant", 0, 250, 36),
        Degree("Math Teacher", 0, 300, 32),
        Degree("Contract Programmer", 0, 300, 32),
        Degree("Project Assistant", 0, 300, 33),
        Degree("Lab Assistant", 0, 300, 39),
        Degree("Bank Teller", 0, 350, 35),
        Degree("Jr. Programmer", 0, 350, 36),
        Degree("Contract Engineer", 0, 350, 36),
        Degree("Jr. Researcher", 0, 350, 42),
        Degree("Number Cruncher", 0, 400, 38),
        Degree("Jr. Engineer", 0, 400, 39),
        Degree("Programmer I", 0, 400, 40),
        Degree("Associate Researcher", 0, 400, 45),
        Degree("Financial Planner", 250, 450, 42),
        Degree("Engineer I", 250, 450, 44),
        Degree("Programmer II", 250, 450, 46),
        Degree("Sr. Associate Researcher", 250, 450, 52),
        Degree("Statistician", 250, 500, 47),
        Degree("Engineer II", 250, 500, 48),
        Degree("Programmer III", 250, 500, 49),
        Degree("Researcher", 250, 500, 55),
        Degree("Operating Engineer", 250, 550, 52),
        Degree("Research Fellow", 250, 550, 52),
        Degree("Sr. Programmer I", 250, 550, 52),
        Degree("Chemist I", 250, 550, 58),
        Degree("Sr. Programmer II", 250, 600, 55),
        Degree("Office Engineer", 250, 600, 56),
        Degree("Investment Analyst", 250, 600, 57),
        Degree("Chemist II", 250, 600, 61),
        Degree("Full Stack Programmer", 500, 650, 60),
        Degree("Lead Engineer", 500, 650, 62),
        Degree("Operations Research Analyst", 500, 650, 64),
        Degree("Chemist III", 500, 650, 68),
        Degree("Lead Programmer", 500, 700, 66),
        Degree("Sr. Mechanical Engineer", 500, 700, 67),
        Degree("Actuary", 500, 700, 69),
        Degree("Lab Manager", 500, 700, 71),
        Degree("Principal Programmer", 500, 750, 72),
        Degree("Marine Engineer", 500, 750, 72),
        Degree("Mathematics Professor", 500, 750, 74),
        Degree("Analytical Chemist", 500, 750, 74),
        Degree("Mechatronics Engineer", 500, 800, 77),
        Degree("Chemical Developer", 500, 800, 77),
        Degree("Technical Manager", 500, 800, 78),
        Degree("Economist", 500, 800, 79),
        Degree("Sr. Scientist", 800, 850, 82),
        Degree("Sr. Technical Manager", 800, 850, 84),
        Degree("Nuclear Engineer", 800, 850, 84),
        Degree("Math Specialist", 800, 850, 86),
        Degree("Lead Scientist", 800, 900, 85),
        Degree("Computational Mathematician", 800, 900, 88),
        Degree("Department Head", 800, 900, 88),
        Degree("Photonics Engineer", 800, 900, 88),
        Degree("Principal Scientist", 800, 950, 88),
        Degree("Applied Math Scientist", 800, 950, 90),
        Degree("Vice President", 800, 950, 92),
        Degree("Nanotech Engineer", 800, 950, 92),
        Degree("Head of Chemistry", 800, 1000, 93),
        Degree("Cryptographer", 800, 1000, 94),
        Degree("Head of Engineering", 800, 1000, 96),
        Degree("President of Programming", 800, 1000, 96),

        Row("Petty Thief", exp: 0, rate: 8.5, top: false),
        Row("Pickpocket", exp: 25, rate: 12.25, top: false),
        Row("Mugger", exp: 50, rate: 16, top: false),
        Row("Strong Arm", exp: 88, rate: 20, top: false),
        Row("Stickup Kid", exp: 125, rate: 24, top: false),
        Row("Armed Robber", exp: 163, rate: 27, top: false),
        Row("Car Jacker", exp: 200, rate: 30, top: false),
        Row("Bank Robber", exp: 238, rate: 34, top: false),
        Row("Kidnapper", exp: 275, rate: 38, top: true));

    /// <summary>
    /// An argument left out stays null and means "leave as it is", while 0 is a value that gets
    /// written: Chef's stam: 0 in CohortTwo removes the stamina requirement, but Waiter's row, with
    /// only exp: 75, changes no skill. The same holds for top, where false clears the mark and
    /// omission keeps it. Passing credits also switches the job's degree level to "Credits". A
    /// crime without a spread, such as Pickpocket's, leaves the custom earning range untouched;
    /// Mugger's 0.4f turns it on. Callers name the arguments because the numeric ones are easily
    /// confused.
    /// </summary>
    private static KeyValuePair<string, JobTuning> Row(string job, double? exp = null, double? rate = null,
        double? vit = null, double? stam = null, double? res = null, double? intel = null, double? cha = null,
        bool? top = null, int? credits = null, NewerCrime? crime = null) =>
        new(job, new JobTuning
        {
            ExpReq = exp, BaseRate = rate, Vit = vit, Stam = stam, Res = res, Int = intel, Cha = cha,
            Top = top, Credits = credits, Crime = crime,
        });

    /// <summary>
    /// Credits go into CreditsOnly, not Credits, so ApplyTo changes the number but not the degree
    /// level; Row has no parameter for this. All three numbers are set each time, so a credits
    /// value of 0 is written and not skipped: Math Tutor ends with 0 credits, 250 experience and a
    /// rate of 29. The arguments are positional, with credits before exp. Swapping the two would
    /// compile, and Actuary's 500 credits and 700 experience would become 700 and 500.
    /// </summary>
    private static KeyValuePair<string, JobTuning> Degree(string job, int credits, double exp, double rate) =>
        new(job, new JobTuning { CreditsOnly = credits, ExpReq = exp, BaseRate = rate });

    /// <summary>
    /// Labels must be unique within one table, since this dictionary constructor throws on a
    /// repeated key. The static tables are built during type initialisation, so one duplicate would
    /// make the whole class unusable, ForExperienceVariant included, and not just the table that
    /// holds it. The same label may appear in several tables, as Manager does, because each is a
    /// separate dictionary. Keys use the default string comparison, which is case-sensitive: "line
    /// cook" would not find "Line Cook".
    /// </summary>
    private static IReadOnlyDictionary<string, JobTuning> Table(params KeyValuePair<string, JobTuning>[] rows) =>
        new Dictionary<string, JobTuning>(rows);
}
