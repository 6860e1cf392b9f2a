/*
 * Checks the rules that settings feed: storages of values by id, the arithmetic of seasons, tables
 * pasted as tab-separated text, and modifiers of numbers and durations. Where content is needed, a
 * test hands TestGame.StartEngine the YAML text under a path that carries the storage's class
 * name, and only then reads it through the static Instance. Season tests also move the game's
 * clock, which TimeManager and SeasonManager read. The modifier tests need no engine and work on
 * plain objects.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Standfast.Modifiers;
using Standfast.Resources;
using Standfast.Settings;
using Standfast.Texts;
using Standfast.Timing;

namespace Standfast.Tests.Core;

public sealed class SettingsTests
{
    [Fact]
    public void A_storage_is_loaded_once_by_its_type_and_names_an_id_that_it_lacks()
    {
        // A value may be written as a pair or as a single number; the second number of the pair
        // becomes To, so walk ends at 2.5.
        using var game = TestGame.StartEngine(("settings/SpeedStorage.yaml", "values: { walk: [1, 2.5], stand: 0 }"));

        Assert.Same(SpeedStorage.Instance, SpeedStorage.Instance);
        // Instance has been read three times by now, counting this read, so a count of 1 shows
        // that Init ran for the first load only.
        Assert.Equal(1, SpeedStorage.Instance.Initializations);
        Assert.Equal(2.5f, SpeedStorage.Instance.GetValue("walk").To);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => SpeedStorage.Instance.GetValue("fly"));
        Assert.StartsWith("Could not find FloatRange with id 'fly'", error.Message);
    }

    /// <summary>
    /// The number is the count of whole weeks since the start, rounded down, plus one: day 6.99
    /// gives 0 + 1, day 7 gives 1 + 1, and the day before the start gives -1 + 1 = 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(6.99, 1)]
    [InlineData(7, 2)]
    [InlineData(700.5, 101)]
    public void Seasons_follow_each_other_from_the_designers_start_date(double day, int number)
    {
        using var game = TestGame.StartEngine(("settings/CalendarStorage.yaml",
            "values: { weekly: { startDate: 01/15/2030 00:00:00, duration: 7.00:00:00 } }"));
        // The kind must be Utc, because the clock holds a DateTimeOffset and any other kind would
        // be converted with the machine's own offset.
        var start = new DateTime(2030, 1, 15, 0, 0, 0, DateTimeKind.Utc);
        game.Clock.Now = start.AddDays(day);
        var seasons = new SeasonManager(new TimeManager());

        var season = seasons.GetCurrentSeason(CalendarStorage.Instance.GetValue("weekly"));

        // A season finishes where the next begins, so number 2 ends on day 14 and number 0 ends on
        // the start date itself.
        Assert.Equal((number, start.AddDays(7 * number)), (season.Number, season.FinishTime));
        Assert.False(seasons.IsSeasonExpired(season));
    }

    /// <summary>
    /// In the first case the running season would end four days after the last date, in year 10000.
    /// In the second, counting weeks back from the start gives a season that ends on 5 January of
    /// year 1 but would begin before the first date. Neither may overflow.
    /// </summary>
    [Theory]
    [InlineData("12/31/9999 00:00:00", "01/15/2030 00:00:00")]
    [InlineData("01/01/0001 00:00:00", "12/31/9999 00:00:00")]
    public void A_season_at_either_end_of_the_calendar_ends_within_it(string now, string startDate)
    {
        using var game = TestGame.StartEngine(("settings/CalendarStorage.yaml",
            $"values: {{ weekly: {{ startDate: {startDate}, duration: 7.00:00:00 }} }}"));
        // The zero offset is given outright, since a local offset could push either extreme out of
        // the range of DateTimeOffset.
        game.Clock.Now = new DateTimeOffset(DateTime.Parse(now, CultureInfo.InvariantCulture), TimeSpan.Zero);
        var seasons = new SeasonManager(new TimeManager());

        var season = seasons.GetCurrentSeason(CalendarStorage.Instance.GetValue("weekly"));

        Assert.True(season.FinishTime > game.Clock.Now.UtcDateTime, $"{season.FinishTime:O}");
        Assert.True(seasons.GetSeasonTimeLeft(season) <= TimeSpan.FromDays(7), $"{seasons.GetSeasonTimeLeft(season)}");
    }

    [Fact]
    public void A_pasted_table_is_read_by_column_with_empty_cells_dropped()
    {
        using var game = TestGame.StartEngine();

        // The blank line yields no row. In row b the empty second cell is dropped before columns
        // are counted, so 00:01:30 moves into column 1 and "spare" into column 4. A bare 90 is
        // read as seconds, equal to 00:01:30.
        var rows = CsvSerializer.DeserializeTable<Row>("a\t90\tTRUE\t1.5\r\n\nb\t\t00:01:30\tfalse\t2\tspare\n").ToList();

        var duration = TimeSpan.FromSeconds(90);
        Assert.Equal(
            [("a", duration, true, 1.5f), ("b", duration, false, 2f)],
            rows.Select(row => (row.Name, row.Time, row.Flag, row.Rate)));
        // A cell without a property is logged as an error, yet its row is kept; a cell that can't
        // be parsed is both logged and thrown.
        game.TakeError("No property for column 4/spare");
        Assert.Throws<FormatException>(() => CsvSerializer.Deserialize<Row>("c\tsoon"));
        game.TakeError("Exception when parsing 'soon' as TimeSpan");
    }

    /// <summary>
    /// The value modified is 7. Scaling gives 10.5 or -10.5 and cuts towards zero, so the negative
    /// case is -10 and not -11. Setting rounds halves to the even neighbour: 2.5 becomes 2 and 3.5
    /// becomes 4. None ignores its operand.
    /// </summary>
    [Theory]
    [InlineData(Operation.None, 9f, 7)]
    [InlineData(Operation.Multiplication, 1.5f, 10)]
    [InlineData(Operation.Multiplication, -1.5f, -10)]
    [InlineData(Operation.SetValue, 2.5f, 2)]
    [InlineData(Operation.SetValue, 3.5f, 4)]
    public void A_whole_number_is_cut_when_scaled_and_rounded_when_set(Operation operation, float operand, int expected) =>
        Assert.Equal(expected, new IntFloatModifier { Operation = operation, Operand = operand }.GetModifiedValue(7));

    [Fact]
    public void A_duration_can_be_scaled_but_not_set()
    {
        var modifier = new TimeSpanModifier { Operation = Operation.Multiplication, Operand = 0.5f };
        Assert.Equal(TimeSpan.FromSeconds(1.5), modifier.GetModifiedValue(TimeSpan.FromSeconds(3)));

        modifier.Operation = Operation.SetValue;
        Assert.Throws<NotSupportedException>(() => modifier.GetModifiedValue(TimeSpan.Zero));
    }

    [Fact]
    public void A_missing_message_or_resource_is_an_error_that_names_it()
    {
        using var game = TestGame.StartEngine();

        // Only the start is compared, because argument exceptions may append the parameter name to
        // their message.
        Assert.StartsWith(
            "Localization 'C01' is not registered",
            Assert.Throws<ArgumentOutOfRangeException>(() => new Localizer().Get("C01")).Message);
        Assert.StartsWith(
            "Could not load resource 'nothing' of type Standfast.Resources.PoolableObjects",
            Assert.Throws<ArgumentException>(() => new EngineResourcesManager().Load<PoolableObjects>("nothing")).Message);
    }

    /// <summary>
    /// The class passes itself as the second type argument, which types Instance as SpeedStorage
    /// and lets the test reach the counter.
    /// </summary>
    private sealed class SpeedStorage : KeyValueStorage<FloatRange, SpeedStorage>
    {
        public int Initializations { get; private set; }

        protected override void Init() => Initializations++;
    }

    private sealed class CalendarStorage : KeyValueStorage<SeasonSettings, CalendarStorage>;

    private sealed class Row
    {
        /// <summary>
        /// Order is the column index from zero, counted among the cells that are not empty.
        /// </summary>
        [DataMember(Order = 0)] public string Name { get; set; } = "";
        [DataMember(Order = 1)] public TimeSpan Time { get; set; }
        [DataMember(Order = 2)] public bool Flag { get; set; }
        [DataMember(Order = 3)] public float Rate { get; set; }
    }
}
