// A summary column with one percentile of the per-iteration times, for latency runs of one operation per iteration.
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Vorlane.Bench.Mom;

/// <summary>
/// Takes the chosen percentile from a benchmark's statistics and prints it in microseconds; the
/// constructor's number also forms the id, heading and sort order, so columns for different
/// percentiles stay distinct.
/// </summary>
public sealed class PercentileColumn(int percentile) : IColumn
{
    public string Id => "Percentile" + percentile;

    public string ColumnName => "P" + percentile;

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => percentile;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => $"{percentile}th percentile of the iteration times";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        // A case without results has no statistics, so its cell shows NA instead of failing.
        if (statistics is null)
        {
            return "NA";
        }

        // The statistics hold nanoseconds: 12,345 becomes 12.3 us, whatever unit the style asks
        // for.
        double nanoseconds = statistics.Percentiles.Percentile(percentile);
        return (nanoseconds / 1000).ToString("N1") + " us";
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
