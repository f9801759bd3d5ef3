namespace Quorilane;

/// <summary>The values of <see cref="Bag_Consumables_VO.ReplyType"/>. Each kind has the potion slot of its number.</summary>
public enum PotionKind
{
    None,
    Health,
    Mana,
    Both,

    /// <summary>The teleport scroll, which skips some of the kills that a sub-area asks for.</summary>
    Scroll,
}
