namespace Quorilane;

/// <summary>What training has added to one pet.</summary>
public class PetLvVO : BaseVO
{
    /// <summary>The pet's id.</summary>
    public string uid = "";

    public int hp, def, magicdef, damage, healHp;

    public override string[] SetMySqlInstaceString() => [.. Values(AutoId, PlayerUid, uid), .. SetUptadeString()];

    public override string[] GetUpdateCharacter() => ["hp", "def", "magicdef", "damage", "healHp"];

    public override string[] SetUptadeString() => Values(hp, def, magicdef, damage, healHp);
}
