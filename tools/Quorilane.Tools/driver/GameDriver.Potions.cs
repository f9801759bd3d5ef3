namespace Quorilane.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the town, by way of the potion merchant.</summary>
    public void OpenPotionSettings()
    {
        Visit(Store_Type.Consume);
        Click("Store/bg/Function/SelectRealization");
    }

    /// <summary>In the open slot editor, puts an owned potion into its slot and, if given, sets its threshold.</summary>
    public void PickPotion(string name, int? threshold = null)
    {
        Click(All<BagConsumableItem>().First(cell => cell.Data?.Name == name));
        if (threshold == null)
            return;
        Click(All<BattleSettingItem>().First(slot => slot.Data.Name == name && CanClick(slot.Node)));
        Slide("Realization/setting/Slider", threshold.Value);
    }
}
