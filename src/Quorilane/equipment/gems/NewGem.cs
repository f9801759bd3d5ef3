namespace Quorilane;

public static class NewGem
{
    /// <summary>One raw stone of a random kind, in the player's bag.</summary>
    public static Gem_VO Random(int lv)
    {
        var (owner, type) = (SumSave.UserBase.uid, Dice.Between(1, 8));
        return new Gem_VO { useruid = owner, herouid = owner, uid = Uid.New(), type = type, name = $"{(GemEquipNameList)type}", lv = lv, exp = 1, pos = 1 };
    }
}
