/*
 * Shows loading progress over the view; SceneLoader turns it on when a load starts, feeds it each
 * tick and hides it at 1.
 */
namespace Quorilane;

/// <summary>Covers the view while a further scene loads.</summary>
public class Loadings : MonoSingleton<Loadings>, ILayout
{
    Slider slider = null!;

    public static Node Layout() => Kit.Scene("scene/login",
        Column(Kit.Text("", "正在前往战场", Theme.Title with { Outline = Theme.Ink }).TextCentered(), Kit.Bar("Slider", Theme.Gold, 32))
            .Aligned(Align.Stretch, Align.End).Margin(120, 240))
        .Layer(Layers.Loading);

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void UpdateProgress(float v) => slider.Value = v;

    protected override void Initialize()
    {
        slider = Node.Find("Slider")!.Require<Slider>();
        Hide();
    }
}
