/*
 * Sorts log entries as they arrive but fails the run later: GameDriver gives Note to the game as
 * its log, and calls ThrowIfAny after each frame, each drawing and on quitting.
 */
using System.Collections.Concurrent;

namespace Vantrel.Playtest;

/// <summary>Reads the game's log, muted or not, and objects to every error that nobody said was coming.</summary>
internal sealed class ErrorWatch
{
    private readonly ConcurrentQueue<string> unexpected = [];
    private readonly ConcurrentBag<string> expected = [];

    public ConcurrentQueue<LogEntry> Entries { get; } = [];

    /// <summary>
    /// Must come before the error does, since Note compares fragments, case and all, only on
    /// arrival.
    /// </summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public void Note(LogEntry entry)
    {
        Entries.Enqueue(entry);
        if (entry.Level >= LogLevel.Error && !expected.Any(entry.Message.Contains))
        {
            unexpected.Enqueue(entry.Message);
        }
    }

    public void ThrowIfAny()
    {
        if (!unexpected.IsEmpty)
        {
            var messages = string.Join('\n', unexpected.Distinct());
            // Emptied before throwing, so that the Quit in GameDriver.Dispose does not report the
            // same errors again.
            unexpected.Clear();
            throw new PlaytestException($"the game logged an error in frame {Time.FrameCount}:\n{messages}");
        }
    }
}
