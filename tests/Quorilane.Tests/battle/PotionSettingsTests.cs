/*
 * Follows a potion from the settings panel into the battle: buying, slotting, saving and drinking.
 * The panel edits slots kept in SumSave.CrtBattleSetting, and the battle shows them as
 * BattleSettingItem objects with their own cooldown. The tests work through clicks and then
 * compare the panel, the settings and the battle with each other. The first one runs on each kind
 * of store, because it depends on what survives a new login.
 */
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

public sealed class PotionSettingsTests
{
    [StoreTheory]
    public void A_bought_potion_is_slotted_saved_and_drunk_after_a_restart(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.OpenPotionSettings();
        game.ClickText("中瓶血药");
        game.Click("packageOffect/Count10");
        game.Click("packageOffect/Button");
        game.Click("buttons/strengthen");
        game.PickPotion("中瓶血药", 50);
        Assert.Equal("50%", game.TextOf("setting/AntoUse"));
        game.Click("Realization/determine");
        Assert.Equal("战斗设置保存成功", game.LastToast);

        // Not saved, so not kept.
        game.Slide("setting/Slider", 5);
        // The slider was moved after saving, so the login must bring back 50.
        game.Relogin().EnterEmpty();
        Assert.Equal(("中瓶血药", 50), SumSave.CrtBattleSetting.Slot(PotionKind.Health));
        game.Dummy();
        Hero().target.HP = 40;
        // Ten were bought, so nine left means that one was drunk.
        game.AdvanceUntil(() => game.Holds("中瓶血药") == 9, withinSeconds: 10);
    }

    [Fact]
    public void Each_potion_goes_to_the_slot_of_its_kind()
    {
        using var game = new GameDriver().NewPlayer().GiveStacks(3, "小瓶血药", "小瓶蓝药", "中瓶蓝药", "雪霜灵药", "随机卷轴");
        game.OpenPotionSettings();
        game.Click("buttons/strengthen");
        game.PickPotion("小瓶血药", 70);
        game.PickPotion("小瓶蓝药", 40);
        game.PickPotion("雪霜灵药", 20);
        game.PickPotion("中瓶蓝药");
        // The second blue potion replaces the first but takes over its 40, as the threshold
        // belongs to the slot.
        Assert.Equal("选中 中瓶蓝药 CD 3s回复蓝量 65 魔法低于40%使用", game.LastToast);
        game.PickPotion("随机卷轴");
        game.Click("auxiliary/Text/BattleSettingItem");
        Assert.False(game.IsShown("Realization/setting"));

        (string, int)[] slots = [("小瓶血药", 70), ("中瓶蓝药", 40), ("雪霜灵药", 20), ("随机卷轴", 100)];
        Assert.Equal(slots, PotionSlots.All.Select(SumSave.CrtBattleSetting.Slot));
        game.Close();
        game.Click("buttons/strengthen");
        Assert.Equal(slots, game.All<BattleSettingItem>().Select(slot => (slot.Data.Name, slot.Data.AntoUse)));
        Assert.All(Potion.All, potion => Assert.Equal(potion, Potion.OfTemplate(potion.Name)));
    }

    [Fact]
    public void Editing_a_slot_does_not_end_its_cooldown_in_the_battle()
    {
        using var game = new GameDriver().NewPlayer();
        var battle = game.GiveStacks(5, "中瓶血药").SlotPotion("中瓶血药", 50).EnterEmpty();
        // This is the battle's own data for the slot, held to see whether editing the settings
        // disturbs it.
        var potion = game.All<BattleSettingItem>().Single().Data;
        game.Click(nameof(BattleSettingItem));
        game.Do(battle.Hide);
        game.OpenPotionSettings();
        game.Click("buttons/strengthen");
        game.PickPotion("中瓶血药", 80);
        // The click drank a potion, and isCoding stays false until its three seconds have passed,
        // whatever the panel changed meanwhile.
        Assert.False(potion.isCoding);
        game.Advance(3);
        Assert.True(potion.isCoding);
    }
}
