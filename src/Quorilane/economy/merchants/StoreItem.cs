/*
 * Assigning Data fills the row's icon, texts and held count through StoreGoods. Update then
 * compares the bag's count with the one last shown and rewrites the label only when they differ.
 * Data must be assigned before the first Update, which reads it.
 */
namespace Quorilane;

/// <summary>A row of a merchant's goods.</summary>
public class StoreItem : BaseMono, ILayout
{
    public StoreVO Data
    {
        get;
        set
        {
            // Stored first, because ShowHeld below reads the goods back through Data.
            field = value;
            Find<Cell>("frame").Show(StoreGoods.Icon(value));
            // Only a book whose name matches a known skill gets the small skill picture.
            if (StoreGoods.SkillOf(value) is { } skill)
                SetPicture("frame/Skill", PictureKeys.Skill(skill.show_name));
            SetText("nameinfo", value.Name + Theme.Tinted($"({value.GoodsType} {value.Price})", Theme.Gold));
            SetText("Summary", StoreGoods.Summary(value));
            ShowHeld();
        }
    } = null!;

    public static Node Layout() => Kit.Card(
        Kit.Cell("frame", 112).Holding(Kit.Icon("Skill", null, 60).Floating(Align.End, Align.End).Shifted(6, 6)),
        Column(Kit.Label("nameinfo").OneLine(), Kit.Caption("Summary").OneLine()).Gap(2).Grow(),
        Kit.Caption("Held").OneLine(),
        Kit.Icon("", "ui/right", 30)).Pad(16, 12).Clickable();

    int shownHeld = -1;

    public void ShowHeld()
    {
        shownHeld = StoreGoods.Held(Data);
        SetText("Held", shownHeld > 0 ? $"持有 {shownHeld}" : "");
    }

    /// <summary>The battle behind the shop drinks potions and picks up goods.</summary>
    protected override void Update()
    {
        if (StoreGoods.Held(Data) != shownHeld)
            ShowHeld();
    }
}
