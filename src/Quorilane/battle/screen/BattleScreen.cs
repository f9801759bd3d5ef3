/*
 * Holds the setup, party skills, pets and timers common to battle screens, and leaves placing and
 * ending to the subclass. Setup must run before the subclass's own: it finds Arrow and resets the
 * damage count, after which the subclass assigns arena and TimeInfo. Heroes' and pets' buttons
 * come from SkillButtons, and soul bullets go through AntoOpenSoul to SelectMonster.
 */
using System.Numerics;

namespace Quorilane;

/// <summary>What the live battle and the scene battle share: the field, the party's skills and potions, the waves and the boss.</summary>
public abstract partial class BattleScreen : BasePanel, IBattleHost, IPotionHost
{
    protected const int TimedFightSeconds = 300;

    protected BattleArena arena = null!;
    protected ArrowHit Arrow = null!;
    protected Text TimeInfo = null!;

    /// <summary>Only the first summoning skill met in the screen's life brings its creature along without being cast.</summary>
    protected bool OpenSkillCall = true;

    protected abstract PotionBelt Potions { get; }

    public abstract void KillWorldBoss();

    public abstract void Game_Over();

    public abstract void CrateCallSkill(SkillVO data);

    public abstract void SelectMonster(MonsterBattleAttack item);

    public abstract void show_info(string info);

    public abstract void ShowBattleInfo(string line);

    public abstract Node PotionAnchor(PotionKind slot);

    public void AntoSelectSetting(PotionKind kind, int heroIndex) => Potions.AntoSelectSetting(kind, heroIndex);

    /// <summary>
    /// Adds to the count without calling CountKill or RefreshBoss, so the skip itself brings no
    /// boss.
    /// </summary>
    public void SkipKills(int kills)
    {
        Progress.KillNumber += kills;
        ShowMapBg();
    }

    /// <summary>
    /// Without a task the text stays as it was. CountDown may be given the same text, and then the
    /// latest writer shows.
    /// </summary>
    public void ShowprogressState()
    {
        if (SumSave.crtTask is { } task) TimeInfo.Value = BattleTexts.BountyProgress(task);
    }

    protected override void Setup()
    {
        base.Setup();
        Arrow = Node.Require<ArrowHit>();
        ConfigBattle.Instance();
        SumSave.WorldBossDamage = 0;
        if (SumSave.CrtBattleSetting == null) SendNotification(NotiList.Read_Battle_Setting);
    }

    protected override void Quitting() => BattleSettlement.Settlement();

    /// <summary>Builds a hero's skill buttons.</summary>
    protected SkillBattleItem[] RefreshSkill(string uid, Func<SkillVO, Node> holderOf)
    {
        // Comes first because making a button fills in the skill's damage, which Summons.Record
        // reads for the creature.
        var buttons = SkillButtons.OfHero(uid, holderOf);
        if (OpenSkillCall && SkillButtons.Equipped(uid).FirstOrDefault(Summons.IsSummon) is { } summon)
        {
            // Cleared before the call, so a second hero with a summoning skill brings nothing
            // until it is cast.
            OpenSkillCall = false;
            CrateCallSkill(summon);
        }
        return buttons;
    }

    protected void InstancePet(Vector2 place, Node skillHolder, bool rooted = false)
    {
        foreach (var record in (SumSave.CrtAllPetMaxs ?? []).Where(pet => pet.PetPos > 0))
        {
            // OfPet only adds a button, so the former one has to go first.
            skillHolder.DestroyChildren();
            arena.PlaceAlly(BattleArena.PetPool, record, place, rooted).skills = SkillButtons.OfPet(record, skillHolder);
        }
    }

    /// <summary>
    /// With no target in reach of ChooseTarget this turn passes without a shot.
    /// </summary>
    protected void AntoOpenSoul()
    {
        if (ArrowHit.ChooseTarget() is { } monster) SelectMonster(monster);
    }

    /// <summary>
    /// A span of 3 shows 3, 2, 1 and calls timeUp one second after the 1; zero or less calls it at
    /// once.
    /// </summary>
    protected static IEnumerable<Wait> CountDown(int spanNumber, Text shown, Func<double, string> format, Action timeUp)
    {
        for (; spanNumber > 0; spanNumber--)
        {
            shown.Show(spanNumber, format);
            yield return Wait.Seconds(1);
        }
        timeUp();
    }
}
