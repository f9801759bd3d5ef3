namespace Quorilane;

/// <summary>The outcome of one damage roll.</summary>
public readonly record struct Blow(float Damage, bool Critical)
{
    public DamageList Kind => Critical ? DamageList.暴击 : DamageList.伤害;
}
