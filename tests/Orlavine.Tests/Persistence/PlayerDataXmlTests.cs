/*
 * Pins down the XML form of a save by passing records and hand-written documents through
 * PlayerDataXml, and the date text through SaveDates. Read, Write and Doc turn the byte interface
 * into strings, so each test can state its XML directly. Some tests write and inspect the
 * elements, some read text and inspect the record, and others go both ways. Together they fix the
 * names and order of fields, the text of numbers, the difference between absent and empty, and
 * which input must be refused with InvalidDataException.
 */
using System.Text;
using System.Xml.Linq;
using SystemExtensions;

namespace Orlavine.Tests.Persistence;

public class PlayerDataXmlTests
{
    private const string Head = "<?xml version=\"1.0\" encoding=\"utf-8\"?>";

    private static PlayerData Read(string xml) => PlayerDataXml.Read(Encoding.UTF8.GetBytes(xml));

    private static string Write(PlayerData pd) => Encoding.UTF8.GetString(PlayerDataXml.ToBytes(pd));

    /// <summary>
    /// The inner text goes in unescaped, so callers can pass several elements, or broken ones.
    /// </summary>
    private static string Doc(string inner) => Head + "<PlayerData>" + inner + "</PlayerData>";

    [Fact]
    public void An_empty_root_reads_as_every_default()
    {
        // The namespace declaration on the root must not be taken for a field.
        PlayerData pd = Read(Head + "<PlayerData xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" />");

        // Several defaults are not the type's own zero, so a field missing from a save must leave
        // the record's initial value alone.
        Assert.Equal(1, pd.foodMult);
        Assert.True(pd.musicOn);
        Assert.Equal(1, pd.totalSessions);
        Assert.Equal(-1, pd.lastWeekThatPackWasBought);
        Assert.Equal(60, pd.timeSinceLastDoubleAwayTime);
        Assert.Equal("", pd.initialInstallTimeStamp);
        // Null and empty are different results: these six stay null when absent, while the
        // collections checked further down start out empty.
        Assert.Null(pd.inventory);
        Assert.Null(pd.jobs);
        Assert.Null(pd.majors);
        Assert.Null(pd.furniture);
        Assert.Null(pd.currentJob);
        Assert.Null(pd.timeStamp);
        Assert.Empty(pd.bookProgress);
        Assert.Empty(pd.currentStocks);
        Assert.Empty(pd.tutorialsCompleted);
        Assert.Empty(pd.toDos);
    }

    // The save's fields, in the order of the document: other copies of the game read them by these names.
    private static readonly string[] SaveFields =
    {
        "timeStamp", "totalSeconds", "foodMult", "storeMult", "storeBookMult", "cash", "bankBalance", "lifetimeCash",
        "cashStorePurchasesTotal", "multiplier", "highestLifeTimeCash", "house", "business", "totalExp", "crimeExp",
        "inventory", "bookProgress", "currentJob", "jobs", "majors", "furniture", "currentStocks", "hp", "energy",
        "hunger", "vitality", "stamina", "resilience", "intelligence", "charisma", "musicOn", "directDepost",
        "workTimeReduction", "hasJob", "thousandaire", "fiveFigures", "sixFigures", "millionaire", "billionaire",
        "trillionaire", "quadrillionaire", "quintillionaire", "decillionaire", "associates", "bachelors", "masters",
        "doctorate", "hasBusiness", "boosting", "currentBoostTime", "initialInstallTimeStamp", "setInitialInstallDate",
        "totalSessions", "dayOneRet", "dayThreeRet", "daySevenRet", "tutorialsCompleted", "gotDirectDepositTip", "toDos",
        "boughtStarterPack", "boughtThisWeeksPack", "boughtThisWeeksValuePack", "lastWeekThatPackWasBought", "gotCookies",
        "lifeTimeSpent", "timesDeposited", "timesWithdrawn", "timeSinceLastDoubleAwayTime", "currentAdStacks",
    };

    [Fact]
    public void The_document_has_the_saves_sixty_nine_fields_in_order_and_only_the_persisted_fields_of_its_records()
    {
        // Fields that must not be saved, such as expReq, degreeLevel, baseCost and the
        // multipliers, are given values here, so their absence from the document is a real result
        // and not just a skipped default.
        var pd = new PlayerData
        {
            timeStamp = "2019-05-01T12:34:56.1234567Z",
            inventory = new(),
            currentJob = "Cashier",
            jobs = new() { new Job { label = "Cashier", data = new JobData { expReq = 5 } } },
            majors = new() { new Major { majorName = "Art", credits = 3, degreeLevel = "Bachelor" } },
            furniture = new() { new Furniture { furnitureName = "Bed", level = 1 } },
            house = new House { level = 2, multiplier = 1.5, baseCost = 100 },
            business = new BusinessStruct(1) { multiplier = 4, employees = new() { new Employee("Ann", 10, 5, 0.7, true) } },
            currentStocks = new() { new Stock { ticker = "ORV", hourPrices = new() { 1f }, dayPrices = new() { 2f } } },
            toDos = new() { new ToDo("Start", new[] { "a", "b" }, 50, 0, 0, false, "", "", 1, false, "", false, "", 0) },
        };
        XElement root = XDocument.Parse(Write(pd)).Root!;
        // Gives the child names in document order, so comparing with an array checks presence,
        // order and the lack of extras in one go.
        string[] Children(XElement e) => e.Elements().Select(c => c.Name.LocalName).ToArray();

        // Checks the expected list itself, so a name dropped from it by mistake is noticed.
        Assert.Equal(69, SaveFields.Length);
        Assert.Equal("PlayerData", root.Name.LocalName);
        Assert.Equal(SaveFields, Children(root));
        Assert.Equal(new[] { "level" }, Children(root.Element("house")!));
        Assert.Equal(new[] { "level", "BPLevel", "employees", "totalEarned", "exp", "totalBP", "totalSpent" }, Children(root.Element("business")!));
        Assert.Equal(new[] { "employeeName", "cost", "severance", "effectiveness", "female" }, Children(root.Element("business")!.Element("employees")!.Element("Employee")!));
        Assert.Equal(new[] { "label", "hourlyRate", "energyRate", "experience", "timesSinceLastEvent" }, Children(root.Element("jobs")!.Element("Job")!));
        Assert.Equal(new[] { "majorName", "credits" }, Children(root.Element("majors")!.Element("Major")!));
        Assert.Equal(new[] { "furnitureName", "level", "currentProgress", "xPosition" }, Children(root.Element("furniture")!.Element("Furniture")!));
        Assert.Equal(new[] { "ticker", "price", "sharesOwned", "purchasePrice", "trendWeight", "upTrend", "downTrend", "hourPrices", "dayPrices" },
            Children(root.Element("currentStocks")!.Element("Stock")!));
        Assert.Equal(new[] { "float" }, Children(root.Element("currentStocks")!.Element("Stock")!.Element("hourPrices")!));
        Assert.Equal(new[] { "currentValue", "maxValue" }, Children(root.Element("hp")!));
        Assert.Equal(new[] { "label", "tasksComplete", "active", "completed" }, Children(root.Element("toDos")!.Element("ToDo")!));
        // A new quest with two tasks has two zeros of progress, written as one int element each.
        Assert.Equal(new[] { "0", "0" }, root.Element("toDos")!.Element("ToDo")!.Element("tasksComplete")!.Elements("int").Select(e => e.Value));
        Assert.Equal("http://www.w3.org/2001/XMLSchema-instance", root.Attribute(XNamespace.Xmlns + "xsi")!.Value);
        Assert.Equal("http://www.w3.org/2001/XMLSchema", root.Attribute(XNamespace.Xmlns + "xsd")!.Value);
        // Line endings are evened out first, so the result is the same on each platform.
        Assert.StartsWith(Head + "\n<PlayerData", Write(pd).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_null_inventory_is_left_out_and_an_empty_one_is_an_empty_element()
    {
        string withNull = Write(new PlayerData());
        string withEmpty = Write(new PlayerData { inventory = new() });

        // A null must leave no element at all, because an empty element reads back as an empty
        // dictionary and the difference would be lost.
        Assert.DoesNotContain("<inventory", withNull);
        Assert.Contains("<inventory />", withEmpty);
        Assert.Null(Read(withNull).inventory);
        Assert.Empty(Read(withEmpty).inventory!);

        // Lists follow the same rule as the inventory: empty comes back empty and null comes back
        // null.
        PlayerData lists = Read(Write(new PlayerData { jobs = new(), majors = null, furniture = new() }));
        Assert.Empty(lists.jobs!);
        Assert.Null(lists.majors);
        Assert.Empty(lists.furniture!);
    }

    [Fact]
    public void Dictionaries_keep_the_item_key_value_layout_and_their_order()
    {
        var pd = new PlayerData { inventory = new() };
        // The two inner dictionaries are of different classes on purpose; the outer one takes
        // both, and both must survive the write.
        pd.inventory["Food"] = new Dictionary<string, double> { ["Apple"] = 3, ["Bread"] = 1.5 };
        pd.inventory["Book"] = new SerializableDictionary<string, double> { ["Atlas"] = 1 };
        pd.bookProgress["Atlas"] = 40;
        XDocument doc = XDocument.Parse(Write(pd));

        var firstItem = doc.Root!.Element("inventory")!.Element("item")!;
        Assert.Equal("Food", firstItem.Element("key")!.Element("string")!.Value);
        var inner = firstItem.Element("value")!.Element("dictionary")!;
        // Entries must stay in the order they were added, which a comparison of arrays checks
        // along with the keys.
        Assert.Equal(new[] { "Apple", "Bread" }, inner.Elements("item").Select(i => i.Element("key")!.Element("string")!.Value));
        Assert.Equal("1.5", inner.Elements("item").Last().Element("value")!.Element("double")!.Value);
        Assert.Equal("40", doc.Root.Element("bookProgress")!.Element("item")!.Element("value")!.Element("int")!.Value);

        PlayerData back = Read(doc.ToString());
        Assert.Equal(new[] { "Food", "Book" }, back.inventory!.Keys);
        Assert.Equal(1.5, back.inventory["Food"]["Bread"]);
        Assert.Equal(40, back.bookProgress["Atlas"]);
    }

    /// <summary>
    /// The expected texts are not what a plain ToString gives in current .NET. 88.32000000000001
    /// has 16 digits but is written with 17, as 88.320000000000007, and 0.00001 stays in plain
    /// decimals where ToString would give 1E-05.
    /// </summary>
    [Theory]
    [InlineData(1.5e20, "1.5E+20")]
    [InlineData(double.PositiveInfinity, "INF")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(88.32000000000001, "88.320000000000007")]
    [InlineData(1e15, "1E+15")]
    [InlineData(0.00001, "0.00001")]
    public void Numbers_are_written_in_the_saves_own_form_everywhere_and_read_back_exactly(double value, string text)
    {
        // The same value goes into a direct field, a nested record and a dictionary, since each
        // place must write it alike. The float beside them checks single precision.
        var pd = new PlayerData
        {
            cash = value,
            hp = new Stat { currentValue = value },
            inventory = new() { ["Food"] = new Dictionary<string, double> { ["Apple"] = value } },
            furniture = new() { new Furniture { furnitureName = "Bed", xPosition = 1e7f } },
        };
        XElement root = XDocument.Parse(Write(pd)).Root!;

        Assert.Equal(text, root.Element("cash")!.Value);
        Assert.Equal(text, root.Element("hp")!.Element("currentValue")!.Value);
        // Single works because only dictionary values are held in an element named double; the
        // other fields use their own names.
        Assert.Equal(text, root.Descendants("double").Single().Value);
        Assert.Equal("1E+07", root.Descendants("xPosition").Single().Value);

        PlayerData back = Read(root.ToString());
        // This holds for NaN as well, because Assert.Equal compares with Equals, under which NaN
        // equals itself.
        Assert.Equal(value, back.cash);
        Assert.Equal(value, back.hp.currentValue);
        Assert.Equal(value, back.inventory!["Food"]["Apple"]);
        Assert.Equal(1e7f, back.furniture!.Single().xPosition);
    }

    [Fact]
    public void Numbers_in_any_xml_schema_form_are_read()
    {
        // Covers forms the writer does not produce: a plus sign on INF, spaces around the number,
        // a small exponent, and a point with no digit before or after it.
        PlayerData pd = Read(Doc("<cash>+INF</cash><bankBalance> .5 </bankBalance><lifetimeCash>-2.5e-7</lifetimeCash>"
            + "<currentStocks><Stock><price>+INF</price><hourPrices><float>5.</float><float>1E+07</float></hourPrices></Stock></currentStocks>"
            + "<inventory><item><key><string>Food</string></key><value><dictionary><item><key><string>Apple</string></key>"
            + "<value><double>-INF</double></value></item></dictionary></value></item></inventory>"));

        Assert.Equal(double.PositiveInfinity, pd.cash);
        Assert.Equal(0.5, pd.bankBalance);
        Assert.Equal(-2.5e-7, pd.lifetimeCash);
        Assert.Equal(float.PositiveInfinity, pd.currentStocks.Single().price);
        Assert.Equal(new[] { 5f, 1e7f }, pd.currentStocks.Single().hourPrices);
        Assert.Equal(double.NegativeInfinity, pd.inventory!["Food"]["Apple"]);
    }

    [Fact]
    public void Dates_are_utc_with_seven_fraction_digits_and_z_whatever_the_clock_kind()
    {
        // A tick is 100 nanoseconds, so 1234567 ticks give exactly the fraction .1234567 and use
        // all seven digits.
        var moment = new DateTime(2019, 5, 1, 12, 34, 56, DateTimeKind.Utc).AddTicks(1234567);
        Assert.Equal("2019-05-01T12:34:56.1234567Z", SaveDates.ToText(moment));
        // An unspecified time is taken as UTC already and is not shifted, while the local time on
        // the next line is converted back.
        Assert.Equal("2019-05-01T12:34:56.1234567Z", SaveDates.ToText(DateTime.SpecifyKind(moment, DateTimeKind.Unspecified)));
        Assert.Equal("2019-05-01T12:34:56.1234567Z", SaveDates.ToText(moment.ToLocalTime()));
        Assert.True(SaveDates.TryParse("2019-05-01T12:34:56.1234567Z", out DateTime back));
        Assert.Equal(moment, back);
        // The kind must be UTC too, because DateTime equality looks at the ticks alone and the
        // line above would pass without it.
        Assert.Equal(DateTimeKind.Utc, back.Kind);
        Assert.False(SaveDates.TryParse("yesterday", out _));
    }

    /// <summary>
    /// The cases are a repeated key, wrong element names inside an entry, text that is no number,
    /// number forms outside XML Schema (Infinity, nan, a decimal comma, hexadecimal), a count too
    /// large for 64 bits, an element where a number belongs, and a word that is no boolean.
    /// </summary>
    [Theory]
    [InlineData("<bookProgress><item><key><string>Atlas</string></key><value><int>1</int></value></item><item><key><string>Atlas</string></key><value><int>2</int></value></item></bookProgress>")]
    [InlineData("<bookProgress><entry><key><string>Atlas</string></key><value><int>1</int></value></entry></bookProgress>")]
    [InlineData("<bookProgress><item><key><name>Atlas</name></key><value><int>1</int></value></item></bookProgress>")]
    [InlineData("<bookProgress><item><key><string>Atlas</string></key><value><int>lots</int></value></item></bookProgress>")]
    [InlineData("<inventory><item><key><string>Food</string></key><value><map /></value></item></inventory>")]
    [InlineData("<bankBalance>twelve</bankBalance>")]
    [InlineData("<bankBalance>Infinity</bankBalance>")]
    [InlineData("<hp><currentValue>nan</currentValue></hp>")]
    [InlineData("<currentStocks><Stock><hourPrices><float>1,5</float></hourPrices></Stock></currentStocks>")]
    [InlineData("<inventory><item><key><string>Food</string></key><value><dictionary><item><key><string>Apple</string></key><value><double>0x10</double></value></item></dictionary></value></item></inventory>")]
    [InlineData("<totalSeconds>99999999999999999999</totalSeconds>")]
    [InlineData("<cash><b>5</b></cash>")]
    [InlineData("<musicOn>yes</musicOn>")]
    public void A_damaged_field_fails_the_whole_read(string inner)
    {
        // A good cash field comes first, so the test also shows that a partly read record is not
        // handed back.
        Assert.Throws<InvalidDataException>(() => Read(Doc("<cash>5</cash>" + inner)));
    }

    [Fact]
    public void A_whitespace_only_book_progress_reads_as_empty_like_the_self_closing_form()
    {
        // The cash after it shows that the reader leaves the blank element at the right place and
        // goes on with the next field.
        PlayerData pd = Read(Doc("<bookProgress>\n   \n</bookProgress><cash>3</cash>"));
        Assert.Empty(pd.bookProgress);
        Assert.Equal(3, pd.cash);
    }

    [Fact]
    public void Unknown_elements_and_any_order_still_read()
    {
        // The unknown element has a child of its own, so it must be skipped as a whole. The fields
        // are also out of the order in which they are written.
        PlayerData pd = Read(Doc(
            "<totalSessions>7</totalSessions><mystery><deep>1</deep></mystery><cash>12.5</cash>"
            + "<house><level>3</level><multiplier>9</multiplier><baseCost>8</baseCost></house>"
            + "<toDos><ToDo><label>Start</label></ToDo></toDos><musicOn>0</musicOn><foodMult>10</foodMult>"));

        Assert.Equal(7, pd.totalSessions);
        Assert.Equal(12.5, pd.cash);
        Assert.Equal(3, pd.house.level);
        // The house multiplier is not a saved field, so the 9 in the document is ignored and the
        // value stays zero.
        Assert.Equal(0, pd.house.multiplier);
        // 0 is a valid XML Schema boolean, unlike the yes that fails the read above.
        Assert.False(pd.musicOn);
        Assert.Equal(10, pd.foodMult);
        ToDo t = Assert.Single(pd.toDos);
        Assert.Equal("Start", t.label);
        // A missing progress list stays null here; the reader does not know how many tasks the
        // quest has.
        Assert.Null(t.tasksComplete);
        Assert.False(t.active || t.completed);
    }

    /// <summary>
    /// A document type declaration is refused whether it defines an entity or only names an outside
    /// file, even when the root after it is well formed. The others are a wrong root name, a root
    /// left open and a document with no root.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE PlayerData [<!ENTITY lots \"aaaaaaaaaa\">]><PlayerData><currentJob>&lots;</currentJob></PlayerData>")]
    [InlineData("<!DOCTYPE PlayerData SYSTEM \"file:///etc/passwd\"><PlayerData />")]
    [InlineData("<Life><cash>1</cash></Life>")]
    [InlineData("<PlayerData><cash>1</cash>")]
    [InlineData("")]
    public void Document_type_declarations_other_roots_and_broken_text_are_unreadable(string body)
    {
        // Callers get one exception type for each kind of unreadable text, the same as for a
        // damaged field.
        Assert.Throws<InvalidDataException>(() => Read(Head + body));
    }

    [Fact]
    public void A_byte_order_mark_is_accepted()
    {
        // For UTF-8 the preamble is three bytes, which here stand before the XML declaration.
        byte[] bom = Encoding.UTF8.GetPreamble();
        byte[] doc = Encoding.UTF8.GetBytes(Doc("<cash>4</cash>"));
        Assert.Equal(4, PlayerDataXml.Read(bom.Concat(doc).ToArray()).cash);
    }

    [Fact]
    public void A_full_record_comes_back_field_for_field()
    {
        // Mixes negative, very large and fractional numbers with an empty list, all of which must
        // come through both ways.
        var pd = new PlayerData
        {
            timeStamp = "2024-05-01T12:00:00.0000000Z",
            totalSeconds = 98765,
            cash = -0.5,
            business = new BusinessStruct(2) { employees = new() { new Employee("Ann", 10, 5, 0.7, true) }, totalEarned = 1e18 },
            hp = new Stat { currentValue = 7, maxValue = 10 },
            currentStocks = new() { new Stock { ticker = "ORV", price = 12.25f, sharesOwned = 3, upTrend = true, hourPrices = new() { 1.5f, 2f }, dayPrices = new() } },
            tutorialsCompleted = new() { "Basics" },
            furniture = new() { new Furniture { furnitureName = "Bed", level = 2, currentProgress = 30, xPosition = 0.25f } },
            workTimeReduction = 15,
            currentAdStacks = 3,
        };
        PlayerData back = Read(Write(pd));

        // Comparing the two texts covers each field that is written without listing them one by
        // one.
        Assert.Equal(Write(pd), Write(back));
        // The text comparison would miss a value that the writer leaves out both times, so a few
        // nested values are also compared with what was put in.
        Assert.Equal("Ann", back.business.employees.Single().employeeName);
        Assert.Equal(new[] { 1.5f, 2f }, back.currentStocks.Single().hourPrices);
        Assert.Equal(0.25f, back.furniture!.Single().xPosition);
    }
}
