/*
 * Gathers the duration of each timed call and sorts the samples afresh for every percentile asked.
 */
using System.Diagnostics;

namespace Vantrel.Playtest;

/// <summary>How long each of many like things took, in milliseconds.</summary>
internal sealed class Timings(int expected = 0)
{
    private readonly List<double> samples = new(expected);

    public double Median => Percentile(50);

    public double Longest => samples.Max();

    /// <summary>
    /// Rounds the index down: of 300 samples, the median is number 299 * 50 / 100 = 149, counted
    /// from 0. Needs at least one sample.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
