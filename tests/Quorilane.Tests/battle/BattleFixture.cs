/*
 * Builds fights under a test's control on top of GameDriver. A test enters with EnterEmpty, places
 * Dummy monsters and ends them with Slay, while Caption and LogLines read what the screen shows.
 * Units are looked up in the shared SumSave lists, so a battle must be entered first.
 */
using System.Numerics;

namespace Quorilane.Tests;

/// <summary>Staged fights: an empty field, on which a test places the monsters it needs.</summary>
static class BattleFixture
{
    public static playerBattleAttack Hero(int slot = 1) => (playerBattleAttack)SumSave.battleHealths.First(ally => ally.Unit.Data.index == slot).Unit;

    public static Panel_Battle EnterEmpty(this GameDriver game, int scene = 1) => game.SetWaves(0).EnterBattle(scene);

    /// <summary>A monster beside the party that never strikes, unless it is changed to.</summary>
    public static MonsterBattleAttack Dummy(this GameDriver game, long hp = 1_000_000_000, Action<crtMaxHeroVO>? change = null)
    {
        // The huge AttackSpeed is a wait that keeps it from striking; change runs afterwards and
        // can override it.
        var record = new crtMaxHeroVO { Name = "木桩", show_name = "木桩", icon = "鸡", MaxHP = hp, AttackSpeed = int.MaxValue };
        change?.Invoke(record);
        return game.All<BattleArena>().Single().PlaceMonster(record, new Vector2(540, 1150));
    }

    /// <summary>
    /// Deals exactly the health that is left.
    /// </summary>
    public static void Slay(this GameDriver game, BattleAttack monster) =>
        game.Do(() => monster.target.TakeDamage(monster.target.HP, (MonsterBattleAttack)monster, DamageList.伤害, ""));

    public static MonsterBattleAttack CallBoss(this GameDriver game, BattleScreen battle)
    {
        // The boss comes with a kill after the skip, so a dummy is sacrificed, which adds one to
        // the kill counts.
        battle.SkipToBoss();
        game.Slay(game.Dummy());
        return (MonsterBattleAttack)SumSave.battleMonsterHealths.Single(monster => monster.Unit.Data.monsterTypes != MonsterTypes.Nothing).Unit;
    }

    public static string Caption(this GameDriver game) => game.TextOf("Panel_Battle/bg/info/info/Text");

    public static List<string> LogLines(this GameDriver game) => game.Texts(game.Find(nameof(BattleLog)));
}
