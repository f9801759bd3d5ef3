using System.Numerics;

namespace Quorilane;

/// <summary>One floating text: it drifts up and to the right, and is gone after a second.</summary>
public sealed class DamageAnimiton : Component, ILayout
{
    /// <summary>A text starts at least this far from the sides, so that little of a long one is cut off.</summary>
    const float SideMargin = 150;

    static readonly Vector2 Size = new(760, 64), Drift = new(18, -46);

    public static Node Layout() => Kit.Outlined("").Size(Size.X, Size.Y).Floating(Align.Start, Align.Start);

    public void Init(string text, TextStyle style, Vector2 at)
    {
        var textComponent = Node.Require<Text>();
        (textComponent.Value, textComponent.Style) = (text, style);
        SetActive(true);
        var initialPosition = at with { X = Math.Clamp(at.X, SideMargin, Stage.Width - SideMargin) } - Size / 2;
        Tween.Start(Node, 1, progress =>
        {
            Node.Position = initialPosition + Drift * Tween.EaseOut(progress);
            Node.Alpha = Math.Min(1, 2.5f * (1 - progress));
        }, () => Ancestor<DamageTextManager>()!.ReturnDamageTextToPool(this));
    }
}
