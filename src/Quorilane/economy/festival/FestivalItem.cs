/*
 * Shows one offer as a clickable card. Assigning Data fills in the picture, result and need and
 * then calls ShowHeld, which the panel calls again when the bag's stacks change.
 */
namespace Quorilane;

/// <summary>An offer of the festival.</summary>
public class FestivalItem : BaseMono, ILayout
{
    public FestivalActivity_VO Data
    {
        get;
        set
        {
            // Stored first, because ShowHeld reads Data.
            field = value;
            Find<Cell>("frame/Goods").Show(value.Picture(), value.IsSingle() ? 5 : 3);
            SetText("frame/resultinfo", value.resultvalue);
            SetText("needinfo", $"兑换需求\n{value.need}");
            ShowHeld();
        }
    } = null!;

    public static Node Layout() => Kit.Card(
        Row("frame", Kit.Cell("Goods", 112), Column(Kit.Strong("resultinfo"), Kit.Caption("Held").OneLine()).Gap(0).Grow()).Width(470),
        Kit.Small("needinfo").Grow(),
        Kit.Icon("", "ui/right", 30)).Pad(16, 12).Clickable();

    /// <summary>
    /// Tries the offer for a count of one: a faulty row or the first cost that falls short shows
    /// its reason here, otherwise the green text appears.
    /// </summary>
    public void ShowHeld() => SetText("frame/Held", Data.Refusal(1) ?? ShowColor.Green("可以兑换"));
}
