namespace Quorilane;

/// <summary>The item factory. It stores nothing: the caller hands the new record to the proxy that owns its kind.</summary>
public static partial class CrateStditems
{
    /// <summary>By tower level, the chance in percent that a kill drops a material.</summary>
    public static readonly int[] NeedOpportunity = [0, 10, 12, 15, 18, 24, 28, 32, 40];

    static readonly int[] GradeThresholds = [24, 44, 62, 76, 88, 96];

    /// <summary>The results of <see cref="classification"/>. They are not the stack kinds of <see cref="Addition.DropBag"/>.</summary>
    public const int UnknownDrop = 0, BookDrop = 1, EquipmentDrop = 2, MaterialDrop = 3;

    /// <summary>What a dropped name stands for: a skill book, equipment, a consumable or material, or nothing known.</summary>
    public static int classification(string name)
    {
        if (SumSave.AllDbSkills.Exists(skill => skill.show_name == name)) return BookDrop;
        if (SumSave.AllDbStditems.Find(item => item.Looks == name) is not { } template) return UnknownDrop;
        return template.StdMode is PendingConsumables.Potion or PendingConsumables.Mineral ? MaterialDrop : EquipmentDrop;
    }

    /// <summary>Rolls a grade from 1 to 7. A boss never drops grade 1.</summary>
    public static int Quality(bool boss)
    {
        var roll = Dice.Between(0, 99) + (boss ? 24 : 0);
        var grade = 1;
        foreach (var threshold in GradeThresholds)
            grade += roll >= threshold ? 1 : 0;
        return grade;
    }

    /// <summary>A wing with one rolled attribute, which is never health.</summary>
    public static WingVO CrateWing(int lv)
    {
        var values = new int[12];
        var slot = Quality(boss: false);
        values[slot] = Dice.Between(1, slot <= 2 ? 49 : 4);
        return new WingVO
        {
            uid = SumSave.UserBase.uid,
            heroid = SumSave.UserBase.uid,
            name = (lv == 3 ? WingList.月神羽翼 : WingList.初级翅膀).ToString(),
            attributevalue = " " + string.Join(' ', values),
        };
    }

    public static UserExtractVO CrateExtract(string name) =>
        Machining(new UserExtractVO { useuid = SumSave.UserBase.uid, herouid = SumSave.UserBase.uid, name = name, lv = 1 });

    /// <summary>Completes an owned treasure from the catalogue, if it is listed there.</summary>
    public static UserExtractVO Machining(UserExtractVO item)
    {
        if (SumSave.CrtDbExtracts.Find(treasure => treasure.name == item.name) is { } template)
            (item.type, item.needLv, item.dec) = (template.type, template.needLv, template.dec);
        return item;
    }
}
