namespace Quorilane;

/// <summary>The button of an equipped skill. The cooldown and the ready flag live in the skill's record, for every holder to see.</summary>
public sealed partial class SkillBattleItem : BaseMono, ILayout
{
    /// <summary>For <see cref="BattleMode"/>: a hero's values are worked out from the skill's level, a pet's are given.</summary>
    public const int HeroMode = 1, PetMode = 2;

    const float StepSeconds = 0.1f;

    Routine? countdown;

    public SkillVO Data
    {
        get;
        set
        {
            field = value;
            SetText("info", $"{value.MagName}LV.{value.ExpLv}");
            SetPicture("icon", PictureKeys.Skill(value.show_name));
        }
    } = null!;

    Text time => field ??= Find<Text>("time");

    Image shade => field ??= Find<Image>("shade");

    public void BattleMode(int index)
    {
        if (index == HeroMode) SkillBattleValues.Fill(Data);
        StartCountdown();
    }

    public void UseSkill()
    {
        (Data.isCoding, Data.CD) = (false, SkillBattleValues.Cooldown(Data));
        StartCountdown();
    }

    protected override void Update()
    {
        if (Data is { isCoding: false, CD: <= 0 }) Data.isCoding = true;
    }

    void StartCountdown()
    {
        countdown?.Stop();
        countdown = StartRoutine(ProduceMonster());
    }

    IEnumerable<Wait> ProduceMonster()
    {
        for (float whole = Data.CD; Data.CD > 0;)
        {
            time.Show(Data.CD, BattleTexts.Seconds);
            shade.Fill = Data.CD / whole;
            Data.CD -= StepSeconds;
            yield return Wait.Seconds(StepSeconds);
        }
        (time.Value, shade.Fill, Data.isCoding) = ("", 0, true);
    }
}
