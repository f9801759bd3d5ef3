/*
 * Fills heroes, their skills, pets and the beginners' guide from stored rows. A learnt skill can
 * be read in two ways: Read keeps the stored level, and ReadHero calls Read and then corrects the
 * level for play. The guide's total task depends on its order of reading, as its awards are
 * checked against the award kinds read just before.
 */
namespace Quorilane;

public static partial class ReadDb
{
    /// <summary>
    /// The last level that ReadHero keeps: 10 stays 10, 11 becomes 1.
    /// </summary>
    const int HighestSkillLevel = 10;

    public static HeroVO Read(DbRow row, HeroVO record)
    {
        // This table's column is useuid, without the r of the useruid that other readers ask for.
        record.UserID = row.Text("useuid");
        record.HeroID = row.Text("HeroId");
        record.Name = row.ValueText("Name");
        record.Type = row.Int("Type");
        record.Lv = row.Int("Lv");
        record.StatPoints = row.Int("StatPoints");
        record.SelectPos = row.Int("SelectPos");
        record.Exp = row.Long("Exp");
        return record;
    }

    /// <summary>A learnt skill exactly as stored.</summary>
    public static SkillVO Read(DbRow row, SkillVO record)
    {
        record.HeroUid = row.Text("HeroUid");
        record.uid = row.Text("uid");
        record.MagName = row.Text("MagName");
        record.Exp = row.Int("Exp");
        record.ExpLv = row.Int("ExpLv");
        record.isSelet = row.Int("isSelet");
        record.MaxUpgradeLv = row.Int("MaxUpgradeLv");
        return record;
    }

    /// <summary>A learnt skill for play: a level that cannot be reached counts as 1.</summary>
    public static SkillVO ReadHero(DbRow row, SkillVO record)
    {
        // Read fills this same object, so its return value is not needed.
        Read(row, record);
        // Only the record changes; the row keeps its stored level. Zero and lower pass through.
        if (record.ExpLv > HighestSkillLevel)
            record.ExpLv = 1;
        return record;
    }

    public static UserPetVO Read(DbRow row, UserPetVO record)
    {
        record.uid = row.Text("uid");
        record.Advanced = row.Text("Advanced");
        record.Name = row.ValueText("Name");
        record.IsSelect = row.Int("IsSelect");
        record.Lv = row.Int("Lv");
        record.type = row.Int("type");
        record.Exp = row.Int("Exp");
        record.SkillLv = row.Int("SkillLv");
        return record;
    }

    public static PetLvVO Read(DbRow row, PetLvVO record)
    {
        record.uid = row.Text("uid");
        record.hp = row.Int("hp");
        record.def = row.Int("def");
        record.magicdef = row.Int("magicdef");
        record.damage = row.Int("damage");
        record.healHp = row.Int("healHp");
        return record;
    }

    public static GreenhandGuide_UserVO Read(DbRow row, GreenhandGuide_UserVO record)
    {
        record.useruid = row.Text("useruid");
        record.taskid = row.Int("taskid");
        record.progress = row.Int("progress");
        record.taskorder = row.Int("taskorder");
        return record;
    }

    public static GreenhandGuide_TotalTaskVO Read(DbRow row, GreenhandGuide_TotalTaskVO record)
    {
        record.id = row.Int("id");
        record.taskorder = row.Int("taskorder");
        record.taskid = row.Int("taskid");
        record.progress = row.Int("progress");
        record.TaskDesc = row.Text("TaskDesc");
        record.task_dec_type = row.Text("TaskDesc");
        record.task_dec_value = row.Text("task_dec_value");
        // Takes a member's exact name, upper and lower case included, or its number as text;
        // another word throws.
        record.tasktype = row.Parsed("tasktype", Enum.Parse<GreenhandGuideTaskType>);
        // Must be set before Award, whose parser reads it to know which names are pets.
        record.AwardType = row.Text("AwardType").Split(';');
        // Names and kinds pair by position: with kinds "宠物;金币", only the first name must be a
        // member of PetList.
        record.Award = row.Parsed("Award", text => GuideAwards(text.Split(';'), record.AwardType));
        // Empty pieces are not dropped, so "5;" or an empty text throws in int.Parse.
        record.AwardNumber = row.Parsed("AwardNumber", text => Array.ConvertAll(text.Split(';'), int.Parse));
        return record;
    }

    /// <summary>A pet is given by the name of its kind, so that name must be one.</summary>
    static string[] GuideAwards(string[] names, string[] kinds) =>
        names.Zip(kinds).All(award => award.Second != "宠物" || Enum.GetNames<PetList>().Contains(award.First))
            ? names
            : throw new FormatException("A pet award names no kind of pet.");
}
