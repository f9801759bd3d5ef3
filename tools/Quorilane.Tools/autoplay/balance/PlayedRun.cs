/*
 * Parses a run's printed output and answers questions about it. Parse sorts each line into an
 * event or a count, and the lookups then search the events by their wording, which must match the
 * notes written through Timeline. Events keep the printed order, so First finds the earliest one
 * printed.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorilane.Tools;

/// <summary>What one autoplay run printed: its events by day and time of day, and its closing counts.</summary>
public sealed partial record PlayedRun(int Profession, int Seed, IReadOnlyList<PlayedRun.Event> Events, IReadOnlyDictionary<string, int> Counts)
{
    public sealed record Event(int Day, TimeSpan Time, string What)
    {
        /// <summary>
        /// Repeats the format of Timeline.Note, so a quoted event looks as it was printed.
        /// </summary>
        public string Line => $"day {Day,2} {Time:h\\:mm\\:ss}  {What}";
    }

    public static PlayedRun Parse(int profession, int seed, string output)
    {
        var events = new List<Event>();
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var line in output.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // Trimming has removed any carriage return, which would otherwise spoil the patterns.
            // An unknown line throws, so stray output cannot go unnoticed; a count printed twice
            // keeps its last value.
            if (EventLine().Match(line) is { Success: true } noted)
                events.Add(new Event(int.Parse(noted.Groups["day"].Value, CultureInfo.InvariantCulture),
                    TimeSpan.ParseExact(noted.Groups["time"].Value, "h\\:mm\\:ss", CultureInfo.InvariantCulture), noted.Groups["what"].Value));
            else if (CountLine().Match(line) is { Success: true } count)
                counts[count.Groups["name"].Value] = int.Parse(count.Groups["value"].Value, CultureInfo.InvariantCulture);
            else
                throw new FormatException($"autoplay --profession {profession} --seed {seed} printed a line that is neither an event nor a count: {line}");
        }
        return new PlayedRun(profession, seed, events, counts);
    }

    /// <summary>
    /// Throws on a missing count, since a default of 0 would pass for "no errors".
    /// </summary>
    public int Count(string name) => Counts.TryGetValue(name, out var value) ? value : throw new FormatException($"The run of seed {Seed} printed no {name}.");

    /// <summary>When the first event that <paramref name="matches"/> came, or null if none did.</summary>
    public Event? First(Func<string, bool> matches) => Events.FirstOrDefault(happened => matches(happened.What));

    /// <summary>
    /// Compares the whole text, so map 1 does not match map 16.
    /// </summary>
    public Event? BossFalls(int map) => First(what => what == $"boss of map {map} falls");

    /// <summary>The task that completes the half or the whole of the guide.</summary>
    public Event? GuideReaches(double share) => First(what => GuideLine().Match(what) is { Success: true } task &&
        int.Parse(task.Groups["done"].Value, CultureInfo.InvariantCulture) >= share * int.Parse(task.Groups["all"].Value, CultureInfo.InvariantCulture));

    /// <summary>
    /// Days are padded to two places, hence one or more spaces before the number.
    /// </summary>
    [GeneratedRegex(@"^day +(?<day>\d+) (?<time>\d+:\d\d:\d\d)  (?<what>.+)$")]
    private static partial Regex EventLine();

    [GeneratedRegex(@"^(?<name>[a-z_]+) (?<value>\d+)$")]
    private static partial Regex CountLine();

    /// <summary>
    /// The first number is the claimed task's order, the second the total. Half of 41 tasks is
    /// 20.5, so task 21 completes it.
    /// </summary>
    [GeneratedRegex(@"^guide (?<done>\d+)/(?<all>\d+) ")]
    private static partial Regex GuideLine();
}
