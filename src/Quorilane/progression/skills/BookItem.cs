namespace Quorilane;

/// <summary>A stack of skill books as a tile of a grid.</summary>
public class BookItem : BaseMono, ILayout
{
    public Bag_Consumables_VO Data
    {
        get;
        set
        {
            field = value;
            var (quality, tint) = ItemLooks.OfGrade(value.AntoUse);
            Find<Cell>("Book").Show(SkillBooks.Taught(value) is { } skill ? PictureKeys.Skill(skill.show_name) : PictureKeys.SkillBook, quality);
            Find<Image>("Book/icon").Tint = tint;
            SetText("info", $"{value.Name}({value.Number})");
        }
    } = null!;

    public static Node Layout() => Kit.Tile("",
        Kit.Cell("Book", 140),
        Kit.Label("info").OneLine().TextCentered(),
        Kit.Caption("Note").OneLine().TextCentered()).Gap(4).Clickable();

    /// <summary>Adds a tile, with a note on what the book can do for that hero.</summary>
    public static void AddTo(Node grid, Bag_Consumables_VO book, string note, Action<BookItem> click)
    {
        var item = grid.Spawn<BookItem>();
        item.Data = book;
        item.SetText("Note", note);
        item.Node.OnClick(() => click(item));
    }

    public static string StudyNote(Bag_Consumables_VO book, HeroVO hero) =>
        !SkillBooks.Suits(book, hero) ? "职业不符" : SkillBooks.Known(book, hero.HeroID) != null ? "已学习" : ShowColor.Green("可学习");
}
