/*
 * Builds a tile for one profession and passes its click to the HeroStages above it. That panel
 * sets Selected on every tile in turn, so a tile doesn't mark its own choice.
 */
using SkiaSharp;

namespace Quorilane;

/// <summary>One profession to pick on the creation stage.</summary>
public sealed class HeroItem(int profession) : BaseMono
{
    static readonly SKColor Shade = new(128, 128, 128);

    public int index => profession;

    public bool Selected
    {
        set
        {
            Find<Image>("icon").Tint = value ? SKColors.White : Shade;
            Node.Require<Choice>().IsChosen = value;
        }
    }

    public static Node Build(int profession) => Kit.Tile($"Profession{profession}",
        Kit.Icon("icon", PictureKeys.Portrait(profession), 190),
        Kit.Title("Text", ProfessionPitch.Of(profession).Name).TextCentered(),
        Kit.Caption("", ProfessionPitch.Of(profession).Role).TextCentered())
        .Gap(4).Pad(14, 18).With(new HeroItem(profession));

    /// <summary>
    /// The tile must stand under a HeroStages, or the click has no panel to go to.
    /// </summary>
    protected override void Setup() => Node.OnClick(() => Ancestor<HeroStages>()!.Select(this));
}
