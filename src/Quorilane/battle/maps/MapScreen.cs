namespace Quorilane;

/// <summary>What both map screens do: list maps, ask, charge the fee and start the battle.</summary>
public abstract class MapScreen : BasePanel
{
    public override void Show()
    {
        base.Show();
        if (SumSave.user_OffLine == null)
            SendNotification(NotiList.ReadOffLineSetting);
    }

    public void Select(MapItem item)
    {
        if (item.OpenState)
            Alert.Show("传送", $"战斗地图 {ShowColor.Yellow((MapList)item.index)}\n\n费用  {ShowColor.Red(MapRules.Fee(item.index))}", Confirm, item.index);
        else
            AlertDec.Show("未达到开启条件");
    }

    public void Confirm(object? data)
    {
        var map = NotificationData.Int(data!);
        if (!Purse.Gold(MapRules.Fee(map)).TryPay())
            return;
        UIManager.Panel<Panel_Battle>().Enter(map);
        Departed(map);
    }

    /// <summary>The battle on that map has begun.</summary>
    protected abstract void Departed(int map);

    /// <summary>Replaces the cards of a list, with the locks as they stand now.</summary>
    protected void ListMaps(Node list, int first, int count)
    {
        var level = SumSave.CrtAllHero.Max(hero => hero.Lv);
        list.DestroyChildren();
        foreach (var map in Enumerable.Range(first, count))
        {
            var item = list.Spawn<MapItem>();
            item.Show(map, MapRules.IsOpen(map, level));
            item.Node.OnClick(() => Select(item));
        }
    }
}
