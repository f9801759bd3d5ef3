/*
 * Lists the bag equipment that the pool accepts and trades all or some of it for random prizes.
 * Show rebuilds the cells and empties the selection, and Toggle keeps delete in step with each
 * cell's mask. Both buttons end in handle_Recycle, which checks, takes the items, pays and calls
 * Show again.
 */
namespace Quorilane;

/// <summary>Gives bag equipment to the pool for random rewards.</summary>
public class SpecialGoods_Recycle : BasePanel, ILayout
{
    readonly List<Bag_Base_VO> delete = [];
    List<Bag_Base_VO> RecycleList = [];

    public static Node Layout() => Column(
        Kit.Section(Kit.CellGrid("GoodsList", "背包里没有符合回收条件的装备", columns: 5)).Grow(),
        Kit.Help(""),
        Row(Kit.Secondary("OneRecycle", "全部回收").Grow(), Kit.Primary("Recycle", "回收选中").Grow()));

    public override void Show()
    {
        base.Show();
        var (container, terms) = (Find("GoodsList"), SumSave.SpecialGoods_InfoVO);
        delete.Clear();
        container.DestroyChildren();
        RecycleList = SumSave.CrtAllBag.FindAll(RareGoodsPool.Accepts);
        foreach (var item in RecycleList)
        {
            var cell = container.Spawn<SpecialGoodsItem>();
            cell.Data = item;
            cell.Node.OnClick(() => Toggle(cell));
        }
        SetText("Help", $"只收{terms.baseLv}阶及以上、品质不低于{(Quality)terms.baseQuality}的未锁定装备,每件换一份随机奖励。回收后无法取回。");
    }

    protected override void Setup()
    {
        // The names cross: the node OneRecycle is labelled for everything and passes the whole
        // RecycleList, while the node Recycle passes the selection.
        Bind("OneRecycle", Recycle);
        Bind("Recycle", OneRecycle);
    }

    void Toggle(SpecialGoodsItem cell)
    {
        if (cell.State)
        {
            cell.Close();
            delete.Remove(cell.Data);
        }
        else
        {
            cell.Open();
            delete.Add(cell.Data);
        }
        AlertDec.Show(cell.Data.Name + (cell.State ? " 加入回收列表" : " 取消回收列表"));
    }

    void Recycle() => handle_Recycle(RecycleList);

    void OneRecycle() => handle_Recycle(delete);

    void handle_Recycle(List<Bag_Base_VO> listed)
    {
        // The lists date from the last Show, so items that have since left the bag or are no
        // longer accepted drop out here.
        var items = listed.FindAll(item => SumSave.CrtAllBag.Contains(item) && RareGoodsPool.Accepts(item));
        if (items.Count == 0)
        {
            AlertDec.Show("请选择回收的装备");
            return;
        }

        // The prizes are rolled before anything is taken, so when they do not fit, the player
        // keeps the equipment.
        var prizes = new RecycleYield(items.Count);
        if (prizes.Overflow is { } full)
        {
            AlertDec.Show(full);
            return;
        }
        SendNotification(NotiList.Sale_Equips, items);
        RareGoodsPool.Obtain_Special(items);
        prizes.Pay();
        Alert.Show("奇货收益", prizes.Message);
        Show();
    }
}
