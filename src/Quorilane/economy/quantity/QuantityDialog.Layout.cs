/*
 * Builds the popup that the quantity dialogs share, whose node names must match those that Setup
 * binds and Offer fills, such as InputField, Most and Button.
 */
namespace Quorilane;

public abstract partial class QuantityDialog
{
    /// <summary>
    /// Drives both the buttons here and their bindings in Setup: 50 makes a button named Count50,
    /// which sets the count to 50.
    /// </summary>
    static readonly int[] Presets = [10, 50, 100];

    protected static Node Dialog(string title, string confirm) => Kit.Popup(title,
        Row(Kit.Showcase("Goods", null, 220), Column(Kit.Label("needinfo").Colored(Theme.Gold), Kit.Caption("Description")).Gap(6).Grow()),
        Kit.Stepper("InputField").Also(stepper => stepper.Find("InputField")!.Require<InputField>().MaxLength = 64),
        Row([.. Presets.Select(count => Preset($"Count{count}", $"{count}")), Preset("Most", "最多")]),
        Kit.Section(Sum("合计", "Total"), Sum("持有", "Balance")).Gap(6),
        Kit.Primary("Button", confirm));

    /// <summary>Sets the count, as the stepper does, so it takes each press.</summary>
    static Node Preset(string name, string label) => Kit.Secondary(name, label).Compact().Grow().TakingQuickPresses();

    static Node Sum(string label, string name) => Row(Kit.Label("", label).Colored(Theme.Dim).Grow(), Kit.Amount(name, PictureKeys.Money));
}
