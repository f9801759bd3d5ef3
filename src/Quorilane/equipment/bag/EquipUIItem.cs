namespace Quorilane;

/// <summary>A slot for a worn item, known to the bag by its node's name.</summary>
public class EquipUIItem : BaseMono
{
    public Bag_Base_VO? Data
    {
        get;
        set
        {
            field = value;
            var holder = Find("Worn");
            holder.DestroyChildren();
            Find("Vacant").SetActive(value == null);
            if (value != null)
                holder.AddCell(value, _ => Ancestor<Panel_Bag>()!.ShowEquip(value));
        }
    }

    /// <param name="hint">The picture of what belongs here.</param>
    public static Node Layout(string name, string hint, string label, float size) => Stack(name,
        Kit.Cell("Vacant", size).Set<Cell>(cell => cell.Clear(hint)).Holding(Kit.Caption("", label).OneLine().TextAligned(Align.Center, Align.End).Floating()),
        Stack("Worn")).Size(size).With<EquipUIItem>();

    protected override void Setup() => Ancestor<Panel_Bag>()!.Equip_Instance_Value(this);
}
