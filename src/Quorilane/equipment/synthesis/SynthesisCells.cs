namespace Quorilane;

/// <summary>A tab of the synthesis hall.</summary>
public class BtnInfo : BaseMono, ILayout
{
    public int index { get; private set; }

    public static Node Layout() => Kit.Tab("", "").Height(96).Pad(70, 0, 10, 0).Holding(Kit.Icon("Icon", null, 60).Floating(Align.Start, Align.Center).Shifted(34, 0));

    public void Show(int number, string name)
    {
        index = number;
        SetText("Text", name);
        SetPicture("Icon", PictureKeys.SynthesisTab(name));
    }
}

/// <summary>An entry under a tab: a pet, a special ring or an exchange.</summary>
public class SynthesisItem : BaseMono, ILayout
{
    public int index
    {
        get;
        set
        {
            field = value;
            var (caption, icon) = value switch
            {
                <= 10 => ($"{(PetList)value}", PictureKeys.Pet(value)),
                < 20 => ($"{(SpecialList)value}", PictureKeys.Item($"{(SpecialList)value}")),
                _ => ($"{(Exchange)value}", ExchangeTerms.Of((Exchange)value).To),
            };
            SetText("Text", caption);
            SetPicture("Icon", icon);
        }
    }

    public static Node Layout() => Kit.Tile("", Kit.Icon("Icon", null, 88).Centered(), Kit.Small("Text").OneLine().TextCentered()).Gap(2).Grow().Clickable();
}

/// <summary>One material of a recipe, with how many the bag holds.</summary>
public class NeedItem : BaseMono, ILayout
{
    public static Node Layout() =>
        Column(Kit.Icon("Icon", null, 96).Centered(), Row(Kit.Small("Name").OneLine(), Kit.Strong("Text")).Gap(8).Justify(Align.Center), Kit.Caption("Owned").OneLine().TextCentered())
            .Gap(0).Grow();

    /// <summary>Fills a row with a cell for each cost, and plus signs between them.</summary>
    public static void ShowAll(Node row, IEnumerable<MaterialCost> costs)
    {
        row.DestroyChildren();
        foreach (var cost in costs)
        {
            if (row.Children.Count > 0)
                row.Add(Kit.Icon("", "ui/plus", 36));
            row.Spawn<NeedItem>().Show(cost.Name, cost.Number);
        }
    }

    public void Show(string name, int count)
    {
        SetPicture("Icon", PictureKeys.Item(name));
        SetText("Name", $"{name} ×");
        SetText("Text", count);
        SetText("Owned", new MaterialCost(name, count).OwnedText);
    }
}
