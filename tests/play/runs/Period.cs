using System.Linq;

namespace Mellowbite.Play;

/// <summary>Some months in a row, by the records of their starts and of the start of the month after them.</summary>
public sealed class Period(MonthRecord[] records)
{
    public MonthRecord Start => records[0];

    public MonthRecord End => records[^1];

    public IEnumerable<Period> Months => records.Skip(1).Select((end, index) => new Period([records[index], end]));

    public IEnumerable<Period> Years => Months.GroupBy(month => month.Start.Year).Select(Join);

    /// <summary>Counted from the first month, so that a whole game has thirty.</summary>
    public IEnumerable<Period> HalfYears => Months.Chunk(6).Select(Join);

    public IEnumerable<string> Novelties => End.Known.Except(Start.Known);

    public long Takings => records.Skip(1).Sum(record => record.Takings);

    public long Upkeep => records.Skip(1).Sum(record => record.Upkeep);

    public override string ToString() => $"year {Start.Year} month {Start.Month}";

    static Period Join(IEnumerable<Period> months) => new([months.First().Start, .. months.Select(month => month.End)]);
}
