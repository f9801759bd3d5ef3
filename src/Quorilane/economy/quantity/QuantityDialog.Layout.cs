namespace Quorilane;

public abstract partial class QuantityDialog
{
    static readonly int[] Presets = [10, 50, 100];

    protected static Node Dialog(string title, string confirm) => Kit.Popup(title,
        Row(Kit.Showcase("Goods", null, 220), Column(Kit.Label("needinfo").Colored(Theme.Gold), Kit.Caption("Description")).Gap(6).Grow()),
        Kit.Stepper("InputField").Also(stepper => stepper.Find("InputField")!.Require<InputField>().MaxLength = 64),
        Row([.. Presets.Select(count => Kit.Secondary($"Count{count}", $"{count}").Compact().Grow()), Kit.Secondary("Most", "最多").Compact().Grow()]),
        Kit.Section(Sum("合计", "Total"), Sum("持有", "Balance")).Gap(6),
        Kit.Primary("Button", confirm));

    static Node Sum(string label, string name) => Row(Kit.Label("", label).Colored(Theme.Dim).Grow(), Kit.Amount(name, PictureKeys.Money));
}
