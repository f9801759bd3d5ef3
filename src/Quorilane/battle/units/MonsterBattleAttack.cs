namespace Quorilane;

/// <summary>A monster or a boss: it walks to the nearest of the player's units, but strikes any of them.</summary>
public sealed class MonsterBattleAttack : BattleAttack
{
    /// <summary>Added to every hit the monster takes.</summary>
    public int Def { get; private set; }

    /// <summary>Added to every hit the monster deals.</summary>
    public int Damage { get; private set; }

    public bool TakesDebuffs => Data.monsterTypes is not (MonsterTypes.Zodiac or MonsterTypes.WorldBoss);

    protected override List<BattleHealth> Enemies => SumSave.battleHealths;

    public override void Refresh()
    {
        (Def, Damage) = (0, 0);
        target.Enter(Data.MaxHP, 0);
        Figure.Dress(UnitLook.OfMonster(Data));
    }

    public override void OnAuto()
    {
        base.OnAuto();
        if (Enemies.Count == 0) Host.Game_Over();
        else if (!SkipsTurn()) BaseAttack((playerBattleAttack)Dice.Pick(Enemies).Unit);
    }

    /// <summary>Weakens the monster for the rest of its life. Only the strongest debuff counts.</summary>
    public void StateMonster(float value)
    {
        Def = Math.Max(Def, (int)value);
        Figure.Cursed = true;
    }

    protected override void Setup()
    {
        base.Setup();
        // A monster that has just died is still to be seen, and a tap on it fires too: the bullet fizzles on it.
        foreach (var figure in new[] { Node, Node.Find("crest")! }) figure.Require<Button>().Clicked += () => Host.SelectMonster(this);
    }

    protected override void Find_Terget()
    {
        if (Enemies.Count == 0) Host.Game_Over();
        else base.Find_Terget();
    }

    void BaseAttack(playerBattleAttack player)
    {
        if (BattleScene.InTower && MonsterFormulas.TowerBuff(Data.PetPos, SumSave.WorldBossDamage) is { } buff) (Damage, Def) = buff;
        if (SumSave.LoadScene == BattleScene.FireDragonCave) Scorch(player);

        var blow = MonsterFormulas.Strike(Data, player.Data, Damage);
        Arena.Effects.Strike(this, player, null, landed: true);
        player.target.TakeDamage(blow.Damage, player, blow.Kind);

        if (SumSave.Reference.Rebound < 1) return;
        float reflected = blow.Damage * SumSave.Reference.Rebound / 100;
        target.TakeDamage(reflected, this, DamageList.反射_魔, $"反弹伤害{FloatText.Plain(reflected)}");
    }

    /// <summary>The last map's monsters paralyse, and its boss also mends itself with every blow.</summary>
    void Scorch(playerBattleAttack player)
    {
        if (player.paralysis <= 2 && BattleDice.Percent(30)) player.paralysis++;
        if (Data.monsterTypes != MonsterTypes.Boss) return;
        long mended = Data.MaxHP / 20;
        target.HealConsumables(mended, PotionKind.Health, $"回复{mended}");
        player.paralysis++;
    }
}
