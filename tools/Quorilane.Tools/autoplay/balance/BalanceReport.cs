/*
 * Turns the parsed runs into the Markdown of three named parts. Targets and Timeline take their
 * tables from the tuning seeds, and the unseen seeds appear only in the closing paragraph of
 * Targets. The runs must cover each profession with each seed, because the lookups and averages
 * throw on a gap. A tuning run that never beat the last map stops the whole report with an
 * exception.
 */
using System.Globalization;
using System.Text;

namespace Quorilane.Tools;

/// <summary>The figures of docs/balance.md, written from the runs that measure them.</summary>
public static class BalanceReport
{
    /// <summary>
    /// The sentences in Targets name these seeds in fixed text, so a change here needs a change
    /// there too.
    /// </summary>
    public static readonly int[] TuningSeeds = [1, 2, 3, 4, 5], UnseenSeeds = [11, 12];

    public static readonly int[] Professions = [1, 2, 3];

    /// <summary>
    /// Indexed by profession number. Professions count from 1, so slot 0 is only a filler.
    /// </summary>
    static readonly string[] Names = ["", "warrior", "mage", "Taoist"];

    /// <summary>
    /// The target table also spells this number out, in "best_map 16" and "Map 16's boss".
    /// </summary>
    const int LastMap = 16;

    /// <summary>The doc's measured parts by name, each as it is written between its marks.</summary>
    public static Dictionary<string, string> Write(IReadOnlyList<PlayedRun> runs) => new(StringComparer.Ordinal)
    {
        ["targets"] = Targets(runs),
        ["timeline"] = Timeline(runs),
        ["run"] = ShortRun(runs.Single(run => run is { Profession: 1, Seed: 1 })),
    };

    static string Targets(IReadOnlyList<PlayedRun> runs)
    {
        var tuning = runs.Where(run => TuningSeeds.Contains(run.Seed)).ToList();
        // A run counts as won only if all three closing counts are right. Count throws when a run
        // did not print the one asked for.
        var won = tuning.Count(run => run.Count("guide_tasks_left") == 0 && run.Count("errors") == 0 && run.Count("best_map") == LastMap);
        // LastBossDay throws for a run without the last boss, so the figures below can rely on a
        // real day for each tuning run.
        var lastDays = tuning.Select(LastBossDay).ToList();
        // Keeps the order of Professions, so that means[i] belongs to Professions[i] when the
        // names are added. Means of 20, 24 and 30 days give a ratio of 1.50.
        var means = Professions.Select(profession => tuning.Where(run => run.Profession == profession).Select(LastBossDay).Average()).ToList();
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Seeds 1 to 5 for each profession. {(won == tuning.Count ? $"All {Words(tuning.Count)}" : $"{Words(won)} of the {Words(tuning.Count)}")} runs end with ");
        text.Append("`guide_tasks_left 0`, `errors 0` and `best_map 16`.\n\n| Target | Measured |\n|---|---|\n");
        text.Append(CultureInfo.InvariantCulture, $"| The first boss within ten minutes | within {Slowest(tuning, run => run.BossFalls(1))} |\n");
        text.Append(CultureInfo.InvariantCulture, $"| Half the guide in the first hour | within {Slowest(tuning, run => run.GuideReaches(0.5))} |\n");
        text.Append(CultureInfo.InvariantCulture, $"| The guide within 7 days | {DayRange(tuning.Select(run => run.GuideReaches(1)?.Day ?? 0))} |\n");
        text.Append(CultureInfo.InvariantCulture, $"| Map 16's boss between day 10 and day 40 | {DayRange(lastDays)} |\n");
        text.Append(CultureInfo.InvariantCulture, $"| No profession takes more than 1.5 times as long as another | {means.Max() / means.Min():0.00}, by the mean days: ");
        text.Append(string.Join(", ", Professions.Select((profession, i) => string.Create(CultureInfo.InvariantCulture, $"{Names[profession]} {means[i]:0.0}"))));
        text.Append(" |\n\n");

        // Runs that never reached rank 5 drop out here. At least one must remain, because DayRange
        // takes the minimum of the list.
        var rankFive = tuning.Select(run => run.First(what => what == "rank 5")?.Day).OfType<int>().ToList();
        // A run that beat the last map without ever reaching rank 5 counts as early too.
        var early = tuning.Where(run => run.BossFalls(LastMap) is { } boss && (run.First(what => what == "rank 5") is not { } rank || Before(boss, rank)))
            .Select(run => $"the {Names[run.Profession]} of seed {run.Seed}").ToList();
        var unseen = runs.Where(run => UnseenSeeds.Contains(run.Seed)).ToList();
        // Unlike the tuning runs, an unseen run may miss the last boss: LastBoss then words it as
        // a result and does not throw.
        var unseenLast = Professions.Select(profession =>
            $"{string.Join(" and ", UnseenSeeds.Select(seed => LastBoss(unseen.Single(run => run.Profession == profession && run.Seed == seed))))} for the {Names[profession]}").ToList();
        text.Append(Wrap(string.Create(CultureInfo.InvariantCulture,
            $"Luck spreads single runs wider than profession does: the slowest of the {Words(tuning.Count)} took {(double)lastDays.Max() / lastDays.Min():0.00} times " +
            $"as long as the fastest. Rank 5 came on {DayRange(rankFive)}, and {(early.Count == 0 ? "no run" : List(early))} beat the last map before it. " +
            $"Seeds 11 and 12, which played no part in the tuning, finish the guide by {DayOf(unseen.Max(run => run.GuideReaches(1)?.Day ?? int.MaxValue))} " +
            $"for every profession, and the last map on {List(unseenLast)}.")));
        return text.ToString();
    }

    static string Timeline(IReadOnlyList<PlayedRun> runs)
    {
        var tuning = runs.Where(run => TuningSeeds.Contains(run.Seed)).ToList();
        var text = new StringBuilder("| | Warrior | Mage | Taoist |\n|---|---|---|---|\n");
        void Row(string name, Func<PlayedRun, PlayedRun.Event?> when) =>
            text.Append(CultureInfo.InvariantCulture, $"| {name} | {string.Join(" | ", Professions.Select(profession => Spread(tuning.Where(run => run.Profession == profession).Select(when))))} |\n");
        Row("Half the guide", run => run.GuideReaches(0.5));
        Row("The whole guide", run => run.GuideReaches(1));
        // The lambda captures the loop variable, which is harmless because Row builds its text
        // before the loop moves on.
        for (var map = 1; map <= LastMap; map++)
            Row($"Boss of map {map}", run => run.BossFalls(map));
        return text.ToString().TrimEnd();
    }

    /// <summary>The bosses, the ranks, the halves of the guide and some evenings, and the closing counts.</summary>
    static string ShortRun(PlayedRun run)
    {
        var half = run.GuideReaches(0.5);
        var whole = run.GuideReaches(1);
        var last = run.Events[^1];
        // Events are records and compare by value, and a null half or whole matches none. Evenings
        // are kept for days 1, 5, 10 and so on, in the order the run printed them.
        var kept = run.Events.Where(happened =>
            happened.What.StartsWith("boss of map", StringComparison.Ordinal) || happened.What.StartsWith("rank ", StringComparison.Ordinal) ||
            happened == half || happened == whole || happened == last ||
            (happened.What.StartsWith("evening:", StringComparison.Ordinal) && (happened.Day == 1 || happened.Day % 5 == 0)));
        var counts = new[] { "guide_tasks_left", "errors", "level", "best_map" }.Select(name => $"{name} {run.Count(name)}");
        return $"```\n{string.Join("\n", kept.Select(happened => happened.Line).Concat(counts))}\n```";
    }

    /// <summary>
    /// Two events at the same second are not before one another.
    /// </summary>
    static bool Before(PlayedRun.Event first, PlayedRun.Event second) => first.Day < second.Day || (first.Day == second.Day && first.Time < second.Time);

    static int LastBossDay(PlayedRun run) => run.BossFalls(LastMap)?.Day ?? throw new FormatException(
        $"The {Names[run.Profession]} of seed {run.Seed} did not beat the last map: the balance is off, and the document cannot be written.");

    static string LastBoss(PlayedRun run) => run.BossFalls(LastMap) is { } boss ? $"day {boss.Day}" : $"no day of {BalanceRuns.Days}";

    /// <summary>
    /// No items give an empty text, one stands alone, and three read "a, b and c".
    /// </summary>
    static string List(IReadOnlyList<string> items) => items.Count < 2 ? string.Concat(items) : $"{string.Join(", ", items.Take(items.Count - 1))} and {items[^1]}";

    /// <summary>A paragraph in lines of at most 130 characters, as the document is written.</summary>
    static string Wrap(string paragraph)
    {
        // Starts with one empty line, so that there is always a last line to extend.
        var lines = new List<string> { "" };
        foreach (var word in paragraph.Split(' '))
            if (lines[^1].Length + 1 + word.Length > 130 && lines[^1].Length > 0)
                lines.Add(word);
            else
                lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        return string.Join("\n", lines);
    }

    /// <summary>The latest of the runs' moments, in whole minutes rounded up, or the day.</summary>
    static string Slowest(IEnumerable<PlayedRun> runs, Func<PlayedRun, PlayedRun.Event?> when)
    {
        // A run without the moment gets the largest possible day. It therefore outranks the real
        // ones, and a single such run makes the result "never".
        var latest = runs.Select(when).Select(happened => happened ?? new PlayedRun.Event(int.MaxValue, default, "")).MaxBy(happened => (happened.Day, happened.Time))!;
        // On day 1 a time of 9:01 minutes becomes "10 minutes", so that "within" holds true. Later
        // days drop the time.
        return latest.Day == 1 ? $"{(int)Math.Ceiling(latest.Time.TotalMinutes)} minutes" : DayOf(latest.Day);
    }

    /// <summary>The median, with the fastest and the slowest when they differ from it.</summary>
    static string Spread(IEnumerable<PlayedRun.Event?> moments)
    {
        // Sorts by time before formatting, because as text "10 min" would come before "9 min".
        var sorted = moments.Select(happened => happened ?? new PlayedRun.Event(int.MaxValue, default, "")).OrderBy(happened => (happened.Day, happened.Time)).Select(Moment).ToList();
        // With five seeds the median is the third value. The comparison below uses the formatted
        // texts, so moments within the same minute count as equal.
        var (median, fastest, slowest) = (sorted[sorted.Count / 2], sorted[0], sorted[^1]);
        return fastest == median && slowest == median ? median : $"{median} ({fastest} to {slowest})";
    }

    /// <summary>
    /// Rounds minutes down, whereas Slowest rounds them up.
    /// </summary>
    static string Moment(PlayedRun.Event happened) => happened.Day == int.MaxValue ? "never" : happened.Day == 1 ? $"{(int)happened.Time.TotalMinutes} min" : DayOf(happened.Day);

    static string DayRange(IEnumerable<int> days)
    {
        var (first, last) = (days.Min(), days.Max());
        return first == last ? DayOf(first) : $"day {first} to day {last}";
    }

    /// <summary>
    /// The largest integer marks a day that never came.
    /// </summary>
    static string DayOf(int day) => day == int.MaxValue ? "never" : $"day {day}";

    /// <summary>
    /// Three professions with five seeds make fifteen; other counts are written in digits.
    /// </summary>
    static string Words(int count) => count switch
    {
        15 => "fifteen",
        _ => count.ToString(CultureInfo.InvariantCulture),
    };
}
