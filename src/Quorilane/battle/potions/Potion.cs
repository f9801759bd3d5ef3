namespace Quorilane;

/// <summary>What a potion does. It goes by two names: the item's, and its template's <see cref="StditemsVO.Looks"/>.</summary>
/// <param name="CD">The cooldown in seconds.</param>
public sealed record Potion(string Name, string Looks, float CD, int Replyvolume, PotionKind Kind)
{
    public static IReadOnlyList<Potion> All { get; } =
    [
        new("小瓶血药", "金创药(小量)", 3, 30, PotionKind.Health),
        new("中瓶血药", "金创药(中量)", 3, 55, PotionKind.Health),
        new("大瓶血药", "强效金创药", 3, 100, PotionKind.Health),
        new("超大瓶血药", "超级金创药", 3, 180, PotionKind.Health),
        new("超级血药", "金疮膏", 3, 900, PotionKind.Health),
        new("小瓶蓝药", "魔法药(小量)", 3, 35, PotionKind.Mana),
        new("中瓶蓝药", "魔法药(中量)", 3, 65, PotionKind.Mana),
        new("大瓶蓝药", "强效魔法药", 3, 120, PotionKind.Mana),
        new("超大瓶蓝药", "超级魔法药", 3, 200, PotionKind.Mana),
        new("超级蓝药", "魔药膏", 3, 1200, PotionKind.Mana),
        new("大阳太水", "强效太阳水", 1, 100, PotionKind.Both),
        new("伤疗圣药", "疗伤药", 1, 180, PotionKind.Both),
        new("雪霜灵药", "万年雪霜", 1, 580, PotionKind.Both),
        new("随机卷轴", "随机传送卷", 10, 10, PotionKind.Scroll),
    ];

    public static Potion? Named(string name) => All.FirstOrDefault(potion => potion.Name == name);

    /// <summary>The potion that the template of that name looks like.</summary>
    public static Potion? OfTemplate(string name) =>
        SumSave.AllDbStditems.Find(template => template.Name == name) is { } found ? All.FirstOrDefault(potion => potion.Looks == found.Looks) : null;

    public void WriteInto(Bag_Consumables_VO stack) => (stack.CD, stack.Replyvolume, stack.ReplyType) = (CD, Replyvolume, (int)Kind);
}
