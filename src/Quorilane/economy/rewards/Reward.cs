namespace Quorilane;

/// <summary>A fixed prize of an event: what it pays, and the toast that announces it.</summary>
public sealed record Reward(string Toast, int Gold = 0, int Silver = 0, int Potions = 0)
{
    const string Potion = "超大瓶血药";

    public MaterialCost[] Minerals { get; init; } = [];

    /// <summary>Whatever is neither money nor a stack of the bag.</summary>
    public RewardExtra? Extra { get; init; }

    /// <returns>Whether it was paid: nothing is while the bag cannot hold its stacks or the silver coin would not fit.</returns>
    public bool Pay()
    {
        var stacks = Minerals.Select(mineral => Addition.Stack(mineral.Name, mineral.Number, Addition.MineralStack)).Append(Addition.Potion(Potion, Potions));
        if ((PendingConsumables.Refusal(stacks) ?? new BalanceGains(Silver: Silver).Refusal) is { } full)
        {
            AlertDec.Show(full);
            return false;
        }
        Extra?.Give();
        foreach (var mineral in Minerals)
            Addition.DropBag(mineral.Name, mineral.Number, Addition.MineralStack);
        if (Potions > 0)
            Addition.Obtain_Consumables(Potion, Potions, SumSave.UserConsumables);
        if (Gold > 0)
            AppFacade.I.SendNotification(NotiList.Add_Money, Gold);
        if (Silver > 0)
            AppFacade.I.SendNotification(NotiList.silverCoin, Silver);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
        AlertDec.Show(Toast);
        return true;
    }

    /// <summary>A cell for each thing in it.</summary>
    public IEnumerable<Node> Cells(float size)
    {
        if (Extra != null)
            yield return Kit.Goods(Extra.Picture, Extra.Name, quality: 5, size: size);
        foreach (var mineral in Minerals)
            yield return Kit.Goods(PictureKeys.Item(mineral.Name), mineral.Name, $"{mineral.Number}", 3, size);
        if (Potions > 0)
            yield return Kit.Goods(PictureKeys.Item(Potion), Potion, $"{Potions}", 2, size);
        if (Gold > 0)
            yield return Kit.Goods(PictureKeys.Money, "金币", Gold >= 10_000 ? $"{Gold / 10_000}万" : $"{Gold}", size: size);
        if (Silver > 0)
            yield return Kit.Goods(PictureKeys.Silver, "绑定元宝", $"{Silver}", 4, size);
    }
}

public sealed record RewardExtra(string Name, string Picture, Action Give);
