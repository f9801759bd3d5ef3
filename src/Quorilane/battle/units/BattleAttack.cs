using System.Numerics;

namespace Quorilane;

/// <summary>What every fighter does by itself: aim at the nearest enemy, walk into reach, charge, and take a turn.</summary>
public abstract class BattleAttack : BaseMono
{
    /// <summary>The unit's own health.</summary>
    public BattleHealth target { get; private set; } = null!;

    /// <summary>The enemy it walks towards. Its blows may land on any other.</summary>
    public BattleHealth? Terget { get; private set; }

    public PlayMovementController play_move { get; private set; } = null!;

    public UnitFigure Figure { get; private set; } = null!;

    public BattleArena Arena { get; private set; } = null!;

    public IBattleHost Host { get; private set; } = null!;

    /// <summary>Turns still to be skipped.</summary>
    public int paralysis { get; set; }

    /// <summary>Tried in this order on each turn.</summary>
    public SkillBattleItem[] skills { get; set; } = [];

    /// <summary>Setting it begins a new life: a pooled unit keeps nothing of its last.</summary>
    public crtMaxHeroVO Data
    {
        get;
        set
        {
            (field, Terget, paralysis, skills) = (value, null, 0, []);
            play_move.Instantiate(this, true);
        }
    } = null!;

    protected abstract List<BattleHealth> Enemies { get; }

    /// <summary>Fills the pools and dresses the figure from <see cref="Data"/>, and joins the fight.</summary>
    public abstract void Refresh();

    /// <summary>Takes a turn.</summary>
    public virtual void OnAuto() => play_move.anto_State();

    protected override void Setup()
    {
        (target, play_move, Figure) = (Node.Require<BattleHealth>(), Node.Require<PlayMovementController>(), Node.Require<UnitFigure>());
        Arena = Ancestor<BattleArena>() ?? throw new InvalidOperationException($"{this} stands in no arena.");
        Host = Ancestor<IBattleHost>() ?? throw new InvalidOperationException($"{this} is on no battle screen.");
    }

    protected override void Update()
    {
        if (target.OnField && play_move.Battle_state) OnAuto();
        // The turn may have been the unit's last, or have ended the whole battle.
        if (!target.OnField) return;
        if (Terget is not { OnField: true }) Find_Terget();
        play_move.Step();
    }

    protected virtual void Find_Terget()
    {
        Terget = null;
        float nearest = float.PositiveInfinity;
        foreach (var enemy in Enemies)
        {
            float distance = Vector2.DistanceSquared(play_move.Place, enemy.Unit.play_move.Place);
            if (distance < nearest) (Terget, nearest) = (enemy, distance);
        }
        if (Terget != null) play_move.anto(Terget);
    }

    protected virtual void Show_Info(string dec) => Host.show_info(dec);

    /// <returns>Whether paralysis took this turn.</returns>
    protected bool SkipsTurn()
    {
        if (paralysis <= 0) return false;
        paralysis--;
        target.Say("麻痹中");
        return true;
    }
}
