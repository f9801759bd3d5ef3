/*
 * Shows who holds the two battle slots and lets the player put in a hero whose SelectPos is 0. A
 * click on a slot goes to SelectBtnPos, which keeps its number in index and fills the reserve
 * list. A click on a row goes to Select, which writes that number to the hero, sends the SelectPos
 * notification and redraws slots and list. The slot has to be chosen first, since index carries
 * the choice from one click to the next.
 */
namespace Quorilane;

/// <summary>The formation: puts a reserve hero on one of the two battle slots.</summary>
public partial class GoToBattle : BasePanel
{
    /// <summary>The slot to replace; 0 until one is chosen.</summary>
    int index;

    Node First => Find("Battle/First");

    Node Second => Find("Battle/Second");

    public override void Show()
    {
        base.Show();
        ShowSlot(First, 1);
        ShowSlot(Second, 2);
    }

    public void SelectBtnPos(Node pos)
    {
        index = pos == First ? 1 : 2;
        pos.Require<Choice>().Choose();
        AlertDec.Show($"更换 {index} 号战斗位");
        GetList();
    }

    public void GetList()
    {
        SetText("Reserve/EmptyHint", "没有候补角色:前两位角色已自动上阵");
        var crt = Find("Reserve/crt");
        crt.DestroyChildren();
        foreach (var hero in SumSave.CrtAllHero.Where(hero => hero.SelectPos == 0))
        {
            var row = crt.Spawn<SelectEquipHeroItem>();
            row.Data = hero;
            row.Node.OnClick(() => Select(row));
        }
    }

    public void Select(SelectEquipHeroItem item)
    {
        if (index == 0)
        {
            AlertDec.Show("请选择替换位置");
            return;
        }

        // The heroes may have been reloaded since the row was made.
        var hero = SumSave.CrtAllHero.First(it => it.HeroID == item.Data!.HeroID);
        hero.SelectPos = index;
        SendNotification(NotiList.SelectPos, hero);
        AlertDec.Show("更换阵型成功");
        Show();
        GetList();
    }

    protected override void Setup()
    {
        base.Setup();
        First.OnClick(() => SelectBtnPos(First));
        Second.OnClick(() => SelectBtnPos(Second));
    }

    void ShowSlot(Node slot, int number)
    {
        // If several heroes carry this number, the last in the list is shown; if none does, the
        // slot keeps what it already displays.
        if (SumSave.CrtAllHero.FindLast(hero => hero.SelectPos == number) is not { } fighter)
            return;
        var path = $"Battle/{slot.Name}";
        SetText($"{path}/info", RichText.Escape(fighter.Name));
        SetText($"{path}/Level", $"{(HeroProfession)fighter.Type}  Lv.{fighter.Lv}");
        SetPicture($"{path}/Figure", PictureKeys.Hero(fighter.Type));
        Find($"{path}/Figure").Alpha = 1;
    }
}
