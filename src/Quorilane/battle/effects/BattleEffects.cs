using System.Numerics;
using SkiaSharp;

namespace Quorilane;

/// <summary>Slashes, bolts and sparks over the field. They show what the rules have already decided, and draw no dice.</summary>
public sealed partial class BattleEffects : Visual
{
    /// <summary>A unit of no more reach than this fights hand to hand.</summary>
    const int MeleeReach = 250;

    readonly List<Effect> playing = [];

    enum Shape { Slash, Bolt, Emblem, Sparks, Blessing, Aim }

    BattleArena Arena => field ??= Ancestor<BattleArena>()!;

    /// <summary>An attack, or the casting of a skill. A miss shows only the swing.</summary>
    public void Strike(BattleAttack attacker, BattleAttack victim, SkillVO? skill, bool landed)
    {
        if (!Arena.IsWatched) return;
        attacker.Figure.Lunge(victim.Figure.Centre);
        if (!landed) return;

        var (from, color) = (attacker.Figure.Centre, ColorOf(attacker));
        Play(attacker.Data.attack_range > MeleeReach ? Shape.Bolt : Shape.Slash, 8, victim, color, from);
        if (skill != null) Play(Shape.Emblem, 14, victim, color, from, Resources.Picture(PictureKeys.Skill(skill.show_name)));
    }

    /// <summary>A heal, a potion or a summoning.</summary>
    public void Bless(BattleAttack unit) => Play(Shape.Blessing, 22, unit, Theme.Green);

    public void Fall(BattleAttack unit) => Play(Shape.Sparks, 16, unit, unit is MonsterBattleAttack ? Theme.Gold : Theme.Red);

    public void Impact(BattleAttack unit, SKColor color) => Play(Shape.Sparks, 8, unit, color);

    /// <summary>A soul bullet has left for the unit: it lights up at once, long before the bullet arrives.</summary>
    public void Aim(BattleAttack unit, SKColor color) => Play(Shape.Aim, 10, unit, color);

    public static SKColor ColorOf(int profession) => profession switch
    {
        HeroFormulas.Mage => Theme.Blue,
        HeroFormulas.Taoist => Theme.Green,
        HeroFormulas.MagicSummon => Theme.Yellow,
        _ => Theme.Orange,
    };

    static SKColor ColorOf(BattleAttack unit) =>
        unit is playerBattleAttack ? ColorOf(unit.Data.Type) : MonsterFormulas.UsesMagic(unit.Data) ? Theme.Purple : Theme.Red;

    void Play(Shape shape, int ticks, BattleAttack on, SKColor color, Vector2 from = default, Picture? picture = null)
    {
        if (Arena.IsWatched) playing.Add(new Effect(shape, App.Ticks, ticks, from, on.Figure.Centre, color, picture));
    }

    readonly record struct Effect(Shape Shape, long Start, int Ticks, Vector2 From, Vector2 At, SKColor Color, Picture? Picture)
    {
        public float Progress => (float)(App.Ticks - Start) / Ticks;
    }
}
