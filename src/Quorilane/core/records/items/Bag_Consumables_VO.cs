namespace Quorilane;

/// <summary>A stack of a consumable, a material or a skill book; also one pending change to such a stack.</summary>
public class Bag_Consumables_VO : BaseVO
{
    public string HeroUid = "";
    public string uid = Uid.New();

    /// <summary>The potion slot is ready.</summary>
    public bool isCoding = true;

    /// <summary>The potion's cooldown in seconds.</summary>
    public float CD = 5;

    /// <summary>The amount that the potion restores.</summary>
    public int Replyvolume;

    /// <summary>The potion slot's kind: 1 health, 2 mana, 3 both, 4 auxiliary.</summary>
    public int ReplyType;

    public bool list = true;

    /// <summary>At 4 a use starts no cooldown.</summary>
    public int index = 1;

    /// <summary>For a book, the skill's <see cref="SkillVO.MagName"/>.</summary>
    public string Name { get; set; } = "";

    /// <summary>One of the stack kinds named in <see cref="PendingConsumables"/>.</summary>
    public string StdMode { get; set; } = "";

    /// <summary>The count; negative in a pending spend.</summary>
    public int Number { get; set; }

    /// <summary>A book's grade, 1 to 3; the threshold in percent of a potion in a battle slot; otherwise 1.</summary>
    public int AntoUse { get; set; } = 1;

    public override string[] FillMySqlite() => Values(AutoId, PlayerUid, uid, Name, StdMode, Number, AntoUse);

    public override string[] SetInstaceString() => Values(AutoId, uid, Name, StdMode, Number, AntoUse);

    public override string[] GetUpdateCharacter() => ["Number"];

    public override string[] SetUptadeString() => Values(Number);

    protected override string[] WriteMembers() => Values(Name, StdMode, Number, AntoUse);

    protected override void ReadMembers(MemberReader members) =>
        (Name, StdMode, Number, AntoUse) = (members.Text(), members.Text(), members.Int(), members.Int());
}
