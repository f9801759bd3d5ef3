namespace Quorilane;

/// <summary>A place on the live battle's potion bar: the anchor of slots 1 to 4, or the button that leaves the screen.</summary>
public class Battle_Consumables_Button(int index) : BaseMono
{
    public const int Close = 5;

    /// <summary>The screen that the bar belongs to.</summary>
    public interface IHost
    {
        void Battle_Consumables_Button_Pos(Battle_Consumables_Button pos);

        void Battle_Consumables_Select(Battle_Consumables_Button pos);
    }

    public int index { get; } = index;

    /// <summary>Where the slot's widget goes.</summary>
    public Node crt => Node.Find("crt") ?? Node;

    /// <summary>An empty slot that hints at what belongs in it.</summary>
    public static Node Slot(PotionKind kind) =>
        Stack($"Slot{(int)kind}", PotionSlots.EmptyCell(kind), Stack("crt")).Size(BattleSettingItem.Side).With(new Battle_Consumables_Button((int)kind));

    protected override void Setup()
    {
        var host = Ancestor<IHost>()!;
        host.Battle_Consumables_Button_Pos(this);
        Node.OnClick(() => host.Battle_Consumables_Select(this));
    }
}
