/*
 * Shows one cell in one of three looks: a ring, an open slot or a closed slot. Assigning a ring to
 * Data repaints the cell from it, while assigning null only stores it, so RingWheel follows up
 * with OpenIndex or CloseOpen. All three paths set index and Selected together, which lets a click
 * handler read the slot from the cell.
 */
namespace Quorilane;

/// <summary>The cell of a god ring, or of an empty slot for one.</summary>
public class Animalitem : BaseMono, ILayout
{
    public Animal_Ring_VO? Data
    {
        get;
        set
        {
            // Stored before anything is drawn because InfoShow, at the end, reads the lock state
            // through Data.
            field = value;
            if (value == null)
                return;
            (index, Selected) = (value.Pos, false);
            Find<Image>("frame").Picture = Skins.Cell(RingFigure.Light(value));
            SetPicture("Halo", PictureKeys.HaloOfAge(value.InitialGrow));
            SetPicture("icon", PictureKeys.Zodiac(value.type));
            SetText("Level", $"{value.lv}级");
            SetText("Age", value.InitialGrow);
            Find("ClickTips").SetActive(false);
            InfoShow();
        }
    }

    /// <summary>The slot that the cell stands for; 0 for a closed slot or a ring of the bag.</summary>
    public int index { get; private set; }

    /// <summary>Whether the slot is shown as closed.</summary>
    public bool Selected
    {
        // The mark's visibility is itself the state, so there is no field to keep in step.
        get => Find("selectedBorder").Active;
        set => Find("selectedBorder").SetActive(value);
    }

    /// <summary>
    /// Two lock icons with different meanings: the faint one in the centre marks a closed slot, the
    /// small one in the corner a locked ring.
    /// </summary>
    public static Node Layout() => Stack(
        new Node("frame").Skinned(Skins.EmptyCell),
        Kit.Picture("Halo", null).Margin(4, 4),
        Kit.Picture("icon", null).Margin(36, 36),
        Kit.Icon("selectedBorder", "ui/lock", 56).Centered().Also(mark => mark.Alpha = 0.25f).Hidden(),
        Stack("ClickTips", Kit.Icon("", "ui/plus", 52).Centered(), Corner("Text", Align.Center, Align.End)).Hidden(),
        Corner("Level", Align.Start, Align.Start).Colored(Theme.Gold),
        Corner("Age", Align.End, Align.End),
        Kit.Icon("lock", "ui/lock", 36).Floating(Align.End, Align.Start).Shifted(-6, 6).Hidden()).Aspect(1);

    /// <summary>
    /// The number is kept in index because the ring screen filters the bag by it.
    /// </summary>
    public void OpenIndex(int pos)
    {
        (index, Selected) = (pos, false);
        Find<Image>("frame").Picture = Skins.Cell(Theme.Green);
        Find("ClickTips").SetActive(true);
        SetText("ClickTips/Text", "点击佩戴");
    }

    public void CloseOpen() => (index, Selected) = (0, true);

    /// <summary>
    /// Empties the caption only; the plus sign of an open slot stays.
    /// </summary>
    public void HideText() => SetText("ClickTips/Text", "");

    /// <summary>
    /// A null Data compares unequal to Locked, so an empty cell hides the icon.
    /// </summary>
    public void InfoShow() => Find("lock").SetActive(Data?.OverLap == ItemState.Locked);

    static Node Corner(string name, Align x, Align y) => Kit.Outlined(name).TextAligned(x, y).Pad(8, 0);
}
