namespace Quorilane;

/// <summary>The four slots of the potion settings, by the kind of potion that each holds.</summary>
public static class PotionSlots
{
    public static IReadOnlyList<PotionKind> All { get; } = [PotionKind.Health, PotionKind.Mana, PotionKind.Both, PotionKind.Scroll];

    /// <summary>The scroll has no threshold of its own, and shows 100.</summary>
    public static (string Name, int Threshold) Slot(this BattleSettingVO settings, PotionKind kind) => kind switch
    {
        PotionKind.Health => (settings.hp, settings.hpValue),
        PotionKind.Mana => (settings.mp, settings.mpValue),
        PotionKind.Both => (settings.moment, settings.momentValue),
        _ => (settings.auxiliary, 100),
    };

    public static void SetSlot(this BattleSettingVO settings, PotionKind kind, string name, int threshold)
    {
        switch (kind)
        {
            case PotionKind.Health: (settings.hp, settings.hpValue) = (name, threshold); break;
            case PotionKind.Mana: (settings.mp, settings.mpValue) = (name, threshold); break;
            case PotionKind.Both: (settings.moment, settings.momentValue) = (name, threshold); break;
            case PotionKind.Scroll: settings.auxiliary = name; break;
        }
    }

    /// <summary>A cell with a faint picture of the first potion of that kind.</summary>
    public static Node EmptyCell(PotionKind kind) =>
        Kit.Cell("Empty", BattleSettingItem.Side).Set<Cell>(cell => cell.Clear(PictureKeys.Item(Potion.All.First(potion => potion.Kind == kind).Name)));
}
