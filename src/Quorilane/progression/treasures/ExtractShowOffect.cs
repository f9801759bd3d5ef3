/*
 * Lets the player wear, take off and level one treasure. Assigning Data opens the window and fills
 * it. The wearer is kept in herouid, which holds a hero's id, or the account's uid once the
 * treasure is taken off, so both moves go through HandTo. Save sends the treasure to be stored and
 * redraws the bag page; HandTo then closes the window, while levelling leaves it open with fresh
 * numbers.
 */
namespace Quorilane;

/// <summary>The window of one treasure: wear it, take it off, level it.</summary>
public partial class ExtractShowOffect : BasePanel
{
    public UserExtractVO Data
    {
        get;
        set
        {
            field = value;
            Show();
            // The chooser may still be open from the treasure shown before.
            Find("SelectEquip").SetActive(false);
            ShowInfo();
        }
    } = null!;

    protected override void Setup()
    {
        base.Setup();
        Bind("Function/OnEquip", SecletPlayer);
        Bind("Function/UpEquip", () => HandTo(SumSave.UserBase.uid, "卸下秘宝成功"));
        Bind("Function/UpLv", SelectUpLv);
    }

    void ShowInfo()
    {
        Find<Cell>("Treasure").Show(PictureKeys.Item(Data.name), Treasures.Quality(Data));
        SetText("info", TreasureText.Bonus(Data));
        SetText("Experience/Text", TreasureText.Experience(Data));
        // The bar shows the share of the next level's cost: 30 of 120 fills a quarter, and the
        // cast keeps the division from rounding down to 0. At the top level there is no cost, and
        // the bar is full.
        Find<Slider>("Experience").Show(Treasures.LevelCost(Data) is { } cost ? (double)Data.exp / cost : 1, 1);
        Find("Function/OnEquip").SetActive(Treasures.IsSpare(Data));
    }

    void SecletPlayer()
    {
        Find<HeroChooser>("SelectEquip").Ask(row => SelectOnEquipExtract(row.Data!));
        Guide.Report(GuideTask.WearTreasure);
    }

    void SelectOnEquipExtract(HeroVO hero)
    {
        // Room is checked only once the hero is known. A refusal leaves the treasure with its
        // present wearer and the window open.
        if (Treasures.WornBy(hero).Count >= Treasures.Slots)
            AlertDec.Show("当前战功装备已满");
        else
            HandTo(hero.HeroID, "装备秘宝成功");
    }

    void HandTo(string wearer, string toast)
    {
        Data.herouid = wearer;
        Save(toast);
        Hide();
    }

    void SelectUpLv()
    {
        if (Treasures.LevelCost(Data) is not { } cost)
        {
            AlertDec.Show("已满级");
        }
        else if (Data.exp < cost)
        {
            AlertDec.Show("经验不足");
        }
        else
        {
            // Only the cost is taken, and the rest counts towards the next level: 130 experience
            // at a cost of 100 leaves 30. One click raises one level.
            Data.exp -= cost;
            Data.lv++;
            Save("升级秘宝成功");
            ShowInfo();
        }
    }

    void Save(string toast)
    {
        SendNotification(NotiList.UpdateExtract, new List<UserExtractVO> { Data });
        AlertDec.Show(toast);
        // The window must sit inside a TreasureBagPage; without that ancestor this line throws.
        Ancestor<TreasureBagPage>()!.Show();
    }
}
