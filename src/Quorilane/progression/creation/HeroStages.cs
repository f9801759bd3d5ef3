/*
 * Takes the player from a profession and a name to a new hero. Activated arms the stage through
 * exist, and closes it again when the account is at its hero limit. Select keeps the picked tile
 * in crtItem, and CreateHero checks that and the name, sends the hero off and disarms the stage
 * until the next opening.
 */
namespace Quorilane;

/// <summary>Hero creation: a profession, a name, and the new record goes to the hero proxy.</summary>
public sealed partial class HeroStages : BasePanel
{
    InputField input = null!;
    HeroItem? crtItem;

    /// <summary>One opening of the stage creates at most one hero.</summary>
    bool exist;

    static List<HeroVO> OwnHeroes => SumSave.CrtAllHero ?? [];

    public void Random_Name() => input.Value = GetNameHelper.GetManName();

    public void Select(HeroItem cell)
    {
        crtItem = cell;
        foreach (var item in Find("Bg/Professions").Children.Select(node => node.Require<HeroItem>()))
            item.Selected = item == cell;

        var pitch = ProfessionPitch.Of(cell.index);
        Find("Party").SetActive(false);
        SetPicture("Figure", PictureKeys.Hero(cell.index));
        Find<Image>("Light").Tint = pitch.Light.WithAlpha(LightAlpha);
        SetText("Bg/Story", pitch.Story);
        AlertDec.Show($"当前选中{pitch.Name}");
    }

    /// <summary>
    /// Makes a first pick with a random name. Once a profession is chosen, it leaves that and the
    /// typed name alone.
    /// </summary>
    public void Instace_Hero(HeroItem cell)
    {
        if (crtItem != null)
            return;
        Select(cell);
        Random_Name();
    }

    public void CreateHero()
    {
        if (!exist)
            return;
        if (crtItem == null)
        {
            AlertDec.Show("请选择职业");
        }
        else if (HeroDraft.NameProblem(input.Value, OwnHeroes) is { } problem)
        {
            Alert.Show("新建角色错误", problem);
        }
        else
        {
            // Read before the notification, since the new hero may be in the list after it.
            var isNewcomer = OwnHeroes.Count == 0;
            SendNotification(NotiList.CREATE_HERO, HeroDraft.Make(SumSave.UserBase.uid, input.Value, crtItem.index, OwnHeroes));
            exist = false;
            if (isNewcomer)
                UIManager.Panel<welcomePanel>().Show();
        }
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Bg/createButton", CreateHero);
        Bind("Bg/input/random_name", Random_Name);
        input = Find<InputField>("Bg/input/info/InputField");
        Random_Name();
    }

    protected override void Activated()
    {
        exist = true;
        // Without a hero there is no town to go back to.
        closeButton!.SetActive(OwnHeroes.Count > 0);
        // An account without heroes is under any limit, and Max would throw on the empty list.
        if (OwnHeroes.Count == 0)
            return;

        // For example, VIP level 0 with a best hero of level 45 gives max(1, 2), so two heroes;
        // VIP level 5 with level 80 gives max(3, 4), so four, which is also the ceiling.
        var limit = HeroLimit.Of(SumSave.UserBase.EquityNumberLv, OwnHeroes.Max(hero => hero.Lv));
        if (OwnHeroes.Count < limit)
        {
            AlertDec.Show("开启角色创建模式");
            return;
        }
        AlertDec.Show($"当前版本最大可创建{limit}个英雄");
        Hide();
    }
}
