/*
 * Fills the editor from the bag's potion stacks and writes the player's picks into
 * SumSave.CrtBattleSetting. UpdateList opens it and builds the slots and the bag grid. A click in
 * the grid goes to Select, which puts the stack into the slot of its kind; a click on a slot goes
 * to SelectSetting, which opens the slider that feeds SettingAntoUse. Determine sends the settings
 * on.
 */
namespace Quorilane;

// The slot editor. A change reaches the running battle at once, and the store when it is saved.
public partial class BattleSettingPanels
{
    /// <summary>The slot whose threshold is being edited.</summary>
    BattleSettingItem? crtBattleSetting;

    Slider slider => Find<Slider>("Realization/setting/Slider");

    static BattleSettingVO Settings => SumSave.CrtBattleSetting;

    public void UpdateList()
    {
        Find("Realization").SetActive(true);
        // Comes before the slots are emptied, because it unmarks the chosen widget through a node
        // that the loop destroys.
        HideThreshold();
        foreach (var kind in PotionSlots.All)
            Anchor(kind).DestroyChildren();
        var container = Find("Realization/container");
        container.DestroyChildren();

        foreach (var stack in SumSave.CrtAllConsumables.Where(stack => stack.StdMode == PendingConsumables.Potion))
        {
            foreach (var kind in PotionSlots.All.Where(kind => Settings.Slot(kind).Name == stack.Name))
                InstanceBattleSettingItem(kind, stack, Settings.Slot(kind).Threshold);
            container.AddCell(stack, Select);
        }
    }

    public void CloseRealization()
    {
        Find("Realization").SetActive(false);
        HideThreshold();
    }

    public void Select(BagConsumableItem item)
    {
        HideThreshold();
        var stack = item.Data!;
        // Writes CD, Replyvolume and ReplyType into the stack, so it must run before the kind is
        // read from ReplyType. A name that no potion has leaves the stack as it was.
        Potion.Named(stack.Name)?.WriteInto(stack);
        var kind = (PotionKind)stack.ReplyType;
        if (!PotionSlots.All.Contains(kind))
            return;

        // The threshold belongs to the slot and outlives a change of potion: a slot at 60 stays at
        // 60. For the scroll this is the fixed 100.
        var threshold = Settings.Slot(kind).Threshold;
        Anchor(kind).DestroyChildren();
        InstanceBattleSettingItem(kind, stack, threshold);
        Settings.SetSlot(kind, stack.Name, threshold);
        AlertDec.Show($"选中 {stack.Name} CD {stack.CD}s" + kind switch
        {
            PotionKind.Health => $"回复血量 {stack.Replyvolume} 生命低于{threshold}%使用",
            PotionKind.Mana => $"回复蓝量 {stack.Replyvolume} 魔法低于{threshold}%使用",
            PotionKind.Both => $"回复血量/蓝量 {stack.Replyvolume} 生命/魔法低于{threshold}%使用",
            _ => "",
        });
    }

    public void SelectSetting(BattleSettingItem settingItem)
    {
        HideThreshold();
        // SetSlot stores no threshold for a scroll, so there is nothing to edit.
        if ((PotionKind)settingItem.Data.ReplyType == PotionKind.Scroll)
            return;
        crtBattleSetting = settingItem;
        settingItem.Node.Require<Choice>().IsChosen = true;
        ShowThresholdEditor(true);
        SetText("Realization/setting/Potion", settingItem.Data.Name);
        // Set silently, so that loading the value does not come back through SettingAntoUse as an
        // edit.
        slider.SetSilently(settingItem.Data.AntoUse);
        SetText("Realization/setting/AntoUse", $"{settingItem.Data.AntoUse}%");
    }

    public void SettingAntoUse(float value)
    {
        if (crtBattleSetting is not { Data: var stack } widget)
            return;
        // The cast drops the fraction: 59.9 becomes 59.
        var threshold = (int)value;
        SetText("Realization/setting/AntoUse", $"{threshold}%");
        Settings.SetSlot((PotionKind)stack.ReplyType, stack.Name, threshold);
        // Also writes AntoUse into the stack, which the battle's widget reads when its cooldown
        // ends.
        widget.ShowThreshold(threshold);
    }

    public void Determine()
    {
        SendNotification(NotiList.Refresh_Battle_Setting, Settings);
        AlertDec.Show("战斗设置保存成功");
        Guide.Report(GuideTask.SavePotionSettings);
    }

    void InstanceBattleSettingItem(PotionKind index, Bag_Consumables_VO item, int value)
    {
        var widget = Anchor(index).Spawn<BattleSettingItem>();
        widget.Data = item;

        // The battle's own widget shares this stack, and alone says when it is ready again.
        widget.ShowThreshold(value);
        widget.Node.OnClick(() => SelectSetting(widget));
    }

    Node Anchor(PotionKind kind) => Find($"Realization/type/{SlotLook(kind).Name}/Text");

    /// <summary>
    /// Also works with no slot chosen, so callers need not check first.
    /// </summary>
    void HideThreshold()
    {
        crtBattleSetting?.Node.Require<Choice>().IsChosen = false;
        crtBattleSetting = null;
        ShowThresholdEditor(false);
    }

    void ShowThresholdEditor(bool shown)
    {
        Find("Realization/setting").SetActive(shown);
        Find("Realization/Hint").SetActive(!shown);
    }
}
