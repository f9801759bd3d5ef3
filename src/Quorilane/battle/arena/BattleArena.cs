using System.Numerics;
using SkiaSharp;

namespace Quorilane;

/// <summary>The ground that a battle is fought on: it places and clears the units, and moves their figures while someone watches.</summary>
public sealed class BattleArena : Visual, ILayout
{
    public const float Height = 1450;
    public const string HeroPool = "player", PetPool = "pet", SummonPool = "SummonBeast", MonsterPool = "monster";

    /// <summary>Above every unit, whose order is a fraction of its y.</summary>
    public const float AirLayer = 1000;

    /// <summary>So many ticks without a frame mean that the field is covered or the window minimised.</summary>
    const int UnseenTicks = 10;

    const int RoomyCount = 7;

    readonly List<BattleAttack> units = [];
    readonly List<CrowdSpot> spots = [];
    long drawnAt = long.MinValue / 2;

    /// <summary>While false, nothing is spent on looks.</summary>
    public bool IsWatched => App.Ticks - drawnAt <= UnseenTicks;

    public BattleEffects Effects => field ??= Node.Find("Effects")!.Require<BattleEffects>();

    public DamageTextManager Texts => field ??= Node.Find("DamageTextPool")!.Require<DamageTextManager>();

    public static Node Layout() => new Node("",
        new Node("Effects").With<BattleEffects>().Floating().Layer(AirLayer),
        new Node("DamageTextPool").With<DamageTextManager>().Floating().Layer(AirLayer + 2)).Size(Stage.Width, Height).Floating(Align.Start, Align.Start);

    /// <param name="rooted">The unit holds a fixed slot instead of walking.</param>
    public playerBattleAttack PlaceAlly(string pool, crtMaxHeroVO record, Vector2 place, bool rooted = false) =>
        Place<playerBattleAttack>(pool, UnitFigure.Template<playerBattleAttack>, record, place, rooted);

    public MonsterBattleAttack PlaceMonster(crtMaxHeroVO record, Vector2 place, bool rooted = false) =>
        Place<MonsterBattleAttack>(MonsterPool, static () => UnitFigure.Tappable(UnitFigure.Template<MonsterBattleAttack>()), record, place, rooted);

    /// <summary>Places the creature of a summoning skill, unless the skill's hero is gone.</summary>
    public void PlaceSummon(SkillVO skill, Vector2 place, bool rooted = false)
    {
        if (SumSave.crtHeroMaxs.Find(hero => hero.uid == skill.HeroUid) is { } owner)
            Effects.Bless(PlaceAlly(SummonPool, Summons.Record(skill, owner), place, rooted));
    }

    public void Clear()
    {
        units.RemoveAll(unit => unit.Node.IsDestroyed);
        foreach (var unit in units) unit.target.Clear();
    }

    public override void Draw(Painter painter, SKRect pixels)
    {
        if (!IsWatched) PoseFigures(snap: true);
        drawnAt = App.Ticks;
    }

    protected override void Update()
    {
        if (IsWatched) PoseFigures(snap: false);
        // Something on the field is always moving. This asks for no frame while the field is covered.
        Effects.Node.Invalidate();
    }

    T Place<T>(string pool, Func<Node> template, crtMaxHeroVO record, Vector2 place, bool rooted) where T : BattleAttack
    {
        var unit = ObjectPoolManager.instance.GetObjectFormPool(pool, template, place, 0, Node).Require<T>();
        if (!units.Contains(unit)) units.Add(unit);
        (unit.play_move.Place, unit.play_move.Rooted) = (place, rooted);
        unit.Data = record;
        unit.Refresh();
        return unit;
    }

    void PoseFigures(bool snap)
    {
        spots.Clear();
        foreach (var unit in units)
        {
            if (!unit.target.OnField || !unit.Node.ActiveInTree) continue;
            Crowd.Follow(unit.Figure.Spot, unit.play_move.Place);
            spots.Add(unit.Figure.Spot);
        }

        bool crowded = spots.Count > RoomyCount;
        Crowd.Spread(spots, snap ? 60 : 3, crowded);
        foreach (var unit in units)
            if (unit.Node.ActiveInTree) unit.Figure.Pose(snap, crowded);
    }
}
