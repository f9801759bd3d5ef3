/*
 * Places a hero's portrait in the middle and one cell per slot on an ellipse around it, for both
 * the ring screen and the slot chooser. Show throws away the old cells, builds new ones from the
 * list it is given, and returns them in the same order for the caller to adjust.
 */
namespace Quorilane;

/// <summary>A hero with the nine ring slots around, numbered clockwise from the top.</summary>
public class RingWheel : BaseMono
{
    const float Width = 840, Height = 680, CellSize = 136, RadiusX = 335, RadiusY = 250;

    public static Node Layout(string name) => Kit.Diorama(PictureKeys.Scene(BattleScene.Tower), Stack(
        Kit.Showcase("Hero", null, 440).Centered().Shifted(0, 10),
        Stack("Slots")).Size(Width, Height).Centered()).Named(name).Height(Height).With<RingWheel>();

    /// <summary>Closed slots take no click.</summary>
    public List<Animalitem> Show(HeroVO hero, List<RingSlot> slots, Action<Animalitem> worn, Action<Animalitem>? open = null)
    {
        SetPicture("Hero", PictureKeys.Hero(hero.Type));
        Find("Slots").DestroyChildren();
        return slots.ConvertAll(slot =>
        {
            var cell = AddCell(slot.Pos);
            cell.Data = slot.Ring;
            if (slot.IsOpen)
                cell.OpenIndex(slot.Pos);
            else if (slot.Ring == null)
                cell.CloseOpen();
            // A worn ring takes one handler and an open slot the other; a closed slot, or an open
            // one without a handler, ends up null and is left unclickable.
            if ((slot.Ring != null ? worn : slot.IsOpen ? open : null) is { } click)
                cell.Node.OnClick(() => click(cell));
            return cell;
        });
    }

    Animalitem AddCell(int pos)
    {
        // Slot 1 has angle 0, so it lands at x 420, y 98. Slot 4 is a third of the way round, at
        // about x 710, y 473. The cosine is subtracted because y grows downwards.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (pos - 1) / RingSlots.Count);
        var cell = Find("Slots").Spawn<Animalitem>();
        cell.Node.Named($"Slot{pos}").Size(CellSize).At(Width / 2 + RadiusX * sin, Height / 2 + 8 - RadiusY * cos)
            .Add(Kit.Outlined("Number", $"{pos}").Skinned(Skins.Disc).Size(44).Floating(Align.Start, Align.End).Shifted(-26, 12));
        return cell;
    }
}
