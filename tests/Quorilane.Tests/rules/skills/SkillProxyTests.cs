/*
 * Checks how passive skills turn into defence for the hero who owns them. The tests send
 * notifications to an ItemWorld and read the results from the SumSave statics, so each new world
 * comes before any skill is created.
 */
using static Quorilane.Tests.ItemWorld;

namespace Quorilane.Tests;

public class SkillProxyTests
{
    static IEnumerable<(int, int)> Defences => SumSave.AllSkillSassive.Select(record => (record.Def, record.MagicDef));

    [StoreTheory]
    public void TrainingAPassiveCountsAtOnceAndAfterARestart(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        var skill = new SkillVO { MagName = "金身", HeroUid = Hero, uid = "a" };
        world.Send(NotiList.Ceate_Skill, skill);
        // This skill is no passive, yet it keeps a record of its own with (0, 0), so the list has
        // two entries throughout.
        world.Send(NotiList.Ceate_Skill, new SkillVO { MagName = "火球", HeroUid = OtherHero, uid = "b" });
        Assert.Equal([(10, 10), (0, 0)], Defences);

        skill.ExpLv = 2;
        // Drops what the creations sent, so that the later check sees only what RefreshSkill
        // causes.
        world.Sent.Clear();
        world.Send(NotiList.RefreshSkill, skill);
        Assert.Equal([(20, 20), (0, 0)], Defences);
        Assert.Equal([NotiList.Refresh], world.Sent);

        world.Restart();
        Assert.Equal([(20, 20), (0, 0)], Defences);
        // The name comes back as 火球术 although the skill was created as 火球.
        Assert.Equal([("金身", 2), ("火球术", 0)], SumSave.AllHeroSkills.Select(it => (it.show_name, it.ExpLv)));
    }

    [Theory]
    [InlineData(Hero, 20, 24)]
    [InlineData(Hero, 12.5, 22)]
    [InlineData(OtherHero, 20, 20)]
    public void OnlyItsOwnHerosRingsRaiseAPassiveAndOnlyOnce(string wearer, float percent, int defence)
    {
        using var world = new ItemWorld();
        SumSave.ZodiacMaxPlayer = [new Reference { uid = wearer, keys = { ["金身"] = new() { [SkillBonusKey.DamagePercent] = percent } } }];
        world.Send(NotiList.Ceate_Skill, new SkillVO { MagName = "金身", HeroUid = Hero, uid = "a", ExpLv = 2 });
        world.Send(NotiList.RefreshSkillMax);
        // 20 x 1.2 is 24, and 20 x 1.125 = 22.5 ends as 22. A 20 percent bonus applied twice would
        // show as 28.
        Assert.Equal(defence, SumSave.AllSkillSassive[0].Def);
    }
}
