namespace Quorilane;

/// <summary>Makes gems for the player's bag. The caller stores them.</summary>
public static class NewGem
{
    /// <summary>One raw stone of a random kind.</summary>
    public static Gem_VO Random(int lv) => Raw(Dice.Between(1, 8), lv);

    public static Gem_VO Raw(int type, int lv)
    {
        var owner = SumSave.UserBase.uid;
        return new Gem_VO { useruid = owner, herouid = owner, uid = Uid.New(), type = type, name = $"{(GemEquipNameList)type}", lv = lv, exp = 1, pos = 1 };
    }

    /// <summary>A gem of a random kind for a random slot, nearly always for its first socket.</summary>
    public static Gem_VO Cut(int lv)
    {
        var gem = Random(lv);
        (gem.index, gem.pos) = (Dice.Between(1, 12), Dice.Below(100) switch { 0 => 3, < 10 => 2, _ => 1 });
        return gem;
    }
}
