namespace Quorilane;

/// <summary>The health of the boss, across the top of the field.</summary>
public sealed class BossBar : BaseMono, ILayout
{
    public static Node Layout() => Kit.Bar("", Theme.Red, 46).Width(820);

    public void Show(MonsterBattleAttack boss)
    {
        long health = (long)Math.Max(0, boss.target.HP);
        SetText("Text", $"{boss.Data.Name}{health}/{boss.Data.MaxHP}");
        Node.Require<Slider>().Show(health, boss.Data.MaxHP);
    }
}
