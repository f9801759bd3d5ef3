/*
 * Fills the records of sign-ins, gifts, welfare tasks, advertising and festival activities from
 * their rows. Plain columns are copied; texts that hold lists go through row.Parsed with a parser
 * that throws on a malformed list. The task counts stay text after that check, while the festival
 * lists become dictionaries by way of analysis.
 */
namespace Quorilane;

public static partial class ReadDb
{
    public static SignInVO Read(DbRow row, SignInVO record)
    {
        record.time = row.ValueText("time");
        record.ReceiveDay = row.Int("ReceiveDay");
        record.ConsecutiveDay = row.Int("ConsecutiveDay");
        record.UseExp = row.Int("UseExp");
        return record;
    }

    public static SevenDaySignVO Read(DbRow row, SevenDaySignVO record)
    {
        record.useruid = row.Text("useruid");
        record.progress = row.Int("progress");
        record.lastTime = row.ValueText("lasttime");
        return record;
    }

    public static ThreeDayLuxuryGIftVO Read(DbRow row, ThreeDayLuxuryGIftVO record)
    {
        record.Stage = row.Int("Stage");
        record.LastTime = row.Text("LastTime");
        return record;
    }

    /// <summary>
    /// In TaskProgress, "3;0;5" passes and is kept as it stands, "3;-1" and "3;x" throw, and an
    /// empty text passes because it holds no counts.
    /// </summary>
    public static WelfareActivityTaskVO Read(DbRow row, WelfareActivityTaskVO record)
    {
        record.useruid = row.Text("useruid");
        // Counts joined by ";", which the task window reads later: checked now, while the row can still be named.
        record.TaskProgress = row.Parsed("TaskProgress", text => text.Split(';', StringSplitOptions.RemoveEmptyEntries).All(count => int.Parse(count) >= 0) ? text
            : throw new FormatException("A count is negative."));
        record.Vitality_Day = row.Int("Vitality_Day");
        record.Vitality_Week = row.Int("Vitality_Week");
        record.DayStage = row.Int("DayStage");
        record.WeekStage = row.Int("WeekStage");
        return record;
    }

    /// <summary>
    /// TaskProgress is a single number here, for the one task in Taskid, not the joined list of
    /// WelfareActivityTaskVO.
    /// </summary>
    public static WelfareActivityTaskVO_Info Read(DbRow row, WelfareActivityTaskVO_Info record)
    {
        record.Taskid = row.Int("Taskid");
        record.TaskProgress = row.Int("TaskProgress");
        record.Vitality = row.Int("Vitality");
        return record;
    }

    public static Advertising_VO Read(DbRow row, Advertising_VO record)
    {
        record.useruid = row.Text("useruid");
        record.advertisingCount = row.Int("advertisingCount");
        record.award = row.Int("award");
        record.maxCount = row.Int("maxCount");
        return record;
    }

    public static FestivalActivity_VO Read(DbRow row, FestivalActivity_VO record)
    {
        // The columns resultvalue and need are each read twice: as text here, and as counts by
        // name below.
        record.resultvalue = row.Text("resultvalue");
        record.need = row.Text("need");
        record.resulttype = row.Int("resulttype");
        record.results = row.Parsed("resultvalue", analysis);
        record.needs = row.Parsed("need", analysis);
        return record;
    }

    /// <summary>Reads "金币*100 经验*30". A name given twice keeps its first count.</summary>
    static Dictionary<string, int> analysis(string resultvalue)
    {
        var counts = new Dictionary<string, int>();
        foreach (var part in resultvalue.Split(' '))
        {
            // A part needs a name and a count; anything after a second * is ignored, so "金币*100*5"
            // gives 100. Two spaces in a row, or an empty text, make a part with no *, which
            // throws.
            if (part.Split('*') is not [var name, var count, ..])
                throw new FormatException($"\"{resultvalue}\" is not a list of name*count.");
            // The count of a repeated name is not even parsed, so "金币*100 金币*x" gives 100 instead
            // of throwing.
            if (!counts.ContainsKey(name))
                counts[name] = int.Parse(count, System.Globalization.CultureInfo.InvariantCulture);
        }
        return counts;
    }
}
