namespace Quorilane;

/// <summary>A skill's picture in flight. It deals no damage.</summary>
public sealed class Skill_Arrow : Projectile
{
    protected override float Speed => 400;

    protected override float Reach => 0;

    /// <summary>Ends the effect after two seconds, wherever it is by then.</summary>
    public IEnumerable<Wait> WaitAndDestory()
    {
        yield return Wait.Seconds(2);
        ReturnToPool();
    }
}

/// <summary>Launches a <see cref="Skill_Arrow"/> from the unit that it is attached to.</summary>
public sealed class battle_skill_offect : Component
{
    public void Show(int index, MonsterBattleAttack monster)
    {
        string key = PictureKeys.SkillEffect(index);
        Projectile.Launch<Skill_Arrow>(key, key, Theme.Gold, Node.Require<PlayMovementController>().Place, monster);
    }
}
