namespace Quorilane;

/// <summary>One material of a price, with how many the bag holds: green if they suffice, red if not.</summary>
public class MaterialNeed : BaseMono
{
    public static Node Layout(string name) => Row(name,
        Kit.Cell("needicon", 112),
        Column(Row(Kit.Label("Name").OneLine(), Kit.Strong("Text")).Gap(10), Kit.Caption("Owned").OneLine()).Gap(0).Grow()).With<MaterialNeed>();

    public void Show(MaterialCost cost)
    {
        var icon = cost.BookGrade == null ? PictureKeys.Item(cost.Name) : PictureKeys.SkillBook;
        Find<Cell>("needicon").Show(icon, ItemLooks.OfGrade(cost.BookGrade ?? SkillBooks.Ordinary).Quality);
        SetText("Name", $"{cost.Name} ×");
        SetText("Text", cost.Number);
        SetText("Owned", cost.OwnedText);
    }
}
