namespace Quorilane;

/// <summary>The four potion slots of a battle screen, and the drinking from them.</summary>
/// <param name="showsEmptyStacks">A potion gets its widget even when none is left.</param>
public sealed class PotionBelt(IPotionHost host, bool showsEmptyStacks = false)
{
    const int MostLogLines = 60;

    readonly SortedDictionary<PotionKind, BattleSettingItem> battleSettingItems = [];

    /// <summary>Makes the widgets agree with the settings and the bag. One that is still right is kept, and so is its cooldown.</summary>
    public void GetBattleSettingList()
    {
        foreach (var slot in PotionSlots.All)
        {
            var (name, threshold) = SumSave.CrtBattleSetting.Slot(slot);
            Fill(slot, SumSave.CrtAllConsumables.Find(stack => stack.StdMode == PendingConsumables.Potion && stack.Name == name), threshold);
        }
    }

    /// <summary>A hero wants a potion. Pets and summoned units have no battle slot, and get none.</summary>
    public void AntoSelectSetting(PotionKind kind, int heroIndex)
    {
        if (heroIndex == 0) return;
        GetBattleSettingList();
        foreach (var widget in battleSettingItems.Values)
        {
            if (widget.Data is not { Number: > 0 } potion || (PotionKind)potion.ReplyType != kind) continue;
            if (potion.isCoding) SelectSetting(widget, heroIndex);
            else Note($"{potion.Name} 药品CD中{potion.CD}s");
        }
    }

    /// <summary>Uses a slot's potion for the hero on battle slot <paramref name="type"/>.</summary>
    public void SelectSetting(BattleSettingItem settingItem, int type)
    {
        if (settingItem.Data is not { isCoding: true, Number: > 0 } potion) return;
        var kind = (PotionKind)potion.ReplyType;
        if (kind == PotionKind.Scroll) host.SkipKills(Dice.Between(1, 10));
        else
        {
            if (SumSave.battleHealths.Find(ally => ally.Unit.Data.index == type) is not { } hero) return;
            string text = $"{RichText.Escape(hero.Unit.Data.Name)}使用{potion.Name}回复{potion.Replyvolume}";
            hero.HealConsumables(potion.Replyvolume, kind, text);
            hero.Unit.Arena.Effects.Bless(hero.Unit);
            Note(text);
        }

        settingItem.Use();
        // Stored as it is drunk: neither a killed game nor a window whose account was taken gives one back.
        SumSave.PotionsDrunk = true;
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
    }

    void Fill(PotionKind slot, Bag_Consumables_VO? stack, int threshold)
    {
        if (battleSettingItems.TryGetValue(slot, out var widget))
        {
            if (widget.Data == stack)
            {
                widget.Refresh(threshold);
                return;
            }
            widget.Node.Destroy();
            battleSettingItems.Remove(slot);
        }
        if (stack != null && (stack.Number > 0 || showsEmptyStacks)) battleSettingItems[slot] = InstanceBattleSettingItem(slot, stack, threshold);
    }

    BattleSettingItem InstanceBattleSettingItem(PotionKind slot, Bag_Consumables_VO item, int value)
    {
        var widget = host.PotionAnchor(slot).Spawn<BattleSettingItem>();
        widget.Data = item;
        widget.Instance(value);
        widget.Node.OnClick(() => SelectSetting(widget, 1));
        return widget;
    }

    void Note(string line)
    {
        if (SumSave.BattleInfo.Count >= MostLogLines) SumSave.BattleInfo.RemoveAt(0);
        SumSave.BattleInfo.Add(line);
        host.ShowBattleInfo(line);
    }
}
