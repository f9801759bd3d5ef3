namespace Quorilane;

/// <summary>The player's progress in the welfare tasks.</summary>
public class WelfareActivityTaskVO : BaseVO
{
    public const string NoProgress = "0;0;0;0;0;0;0;0;0;0;0;0";

    public string useruid = "";

    /// <summary>Activity points of the day and of the week.</summary>
    public int Vitality_Day, Vitality_Week;

    /// <summary>Chests claimed in the day and in the week.</summary>
    public int DayStage, WeekStage;

    /// <summary>The counts of the twelve tasks, joined by ";".</summary>
    public string TaskProgress = "";

    /// <summary><see cref="TaskProgress"/> has yet to be read into the counters. Not stored.</summary>
    public bool tempbool = true;

    public string[] defaultValue() => Values(AutoId, PlayerUid, 0, 0, 0, 0, NoProgress);

    public string[] UpdateKey() => ["Vitality_Day", "Vitality_Week", "DayStage", "WeekStage", "TaskProgress"];

    public string[] UpdateValue() => Values(Vitality_Day, Vitality_Week, DayStage, WeekStage, TaskProgress);
}
