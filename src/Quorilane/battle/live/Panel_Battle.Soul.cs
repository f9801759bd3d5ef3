namespace Quorilane;

public sealed partial class Panel_Battle
{
    const int FullBullets = 1000, RefillBelow = 100;

    Arrow_info_item arrow_Info = null!;

    /// <summary>Steps since a bullet was last regained.</summary>
    int base_arrow_time;

    /// <summary>Refills bought so far; each costs more than the last.</summary>
    int arrow_bullet_supplement;

    int sum_battle_time;

    /// <summary>Soul bullets left.</summary>
    public int arrow_bullet
    {
        get;
        set
        {
            field = value;
            arrow_Info.Show_Info($"{value}弹");
        }
    }

    int RefillPrice => 5 * arrow_bullet_supplement + 5;

    public override void SelectMonster(MonsterBattleAttack item)
    {
        if (arrow_bullet <= 0) return;
        arrow_bullet--;
        Arrow.Receive(item);
        if (arrow_bullet < FullBullets - 10) Guide.Report(GuideTask.FireSoulBullets);
    }

    public void Select_Arrow_Number()
    {
        if (arrow_bullet > RefillBelow) AlertDec.Show("当前弹药低于100时,可以为神魂填充");
        else Alert.Show("补充神魂子弹", $"消耗{RefillPrice}元宝\n为神魂充能", _ => bullet_supplement());
    }

    void bullet_supplement()
    {
        if (!Purse.Ingots(RefillPrice, "神魂充能", Enough.MoreThan, refusal: null).TryPay()) return;
        arrow_bullet += FullBullets;
        arrow_bullet_supplement++;
    }

    /// <summary>Once a second a bullet is regained and one is fired. With a full store it fires at every step, until there is room again.</summary>
    protected override void WaveStep(bool first)
    {
        if (first) base_arrow_time = 0;
        if (++base_arrow_time < StepsPerSecond) return;
        if (arrow_bullet < FullBullets)
        {
            arrow_bullet++;
            base_arrow_time = 0;
            if (++sum_battle_time % 60 == 0) Welfare.Report(WelfareTask.IdleMinute);
        }
        AntoOpenSoul();
    }
}
