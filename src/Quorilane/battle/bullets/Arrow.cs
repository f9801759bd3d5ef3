namespace Quorilane;

/// <summary>A soul bullet. Its kill is counted like any other, when the monster reports its death.</summary>
public sealed class Arrow : Projectile
{
    protected override float Speed => 600;

    protected override float Reach => 50;

    protected override void Arrive(MonsterBattleAttack monster)
    {
        if (SumSave.LoadScene < 1 || !monster.target.OnField) return;
        monster.Arena.Effects.Impact(monster, Color);
        monster.target.TakeDamage(SumSave.Reference.Damage, monster, DamageList.神魂伤害, "");
    }
}
