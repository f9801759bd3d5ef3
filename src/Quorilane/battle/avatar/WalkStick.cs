using System.Numerics;

namespace Quorilane;

/// <summary>A fixed on-screen stick.</summary>
public class WalkStick : Component, ILayout
{
    const float Reach = 110;

    /// <summary>A tilt this close to an axis snaps to it: no hand could hold exactly north.</summary>
    const float Snap = 0.25f;

    /// <summary>At most 1 long; y points up.</summary>
    public Vector2 Tilt { get; private set; }

    public static Node Layout() => Stack(new Node("Knob").Skinned(Skins.Knob).Size(120)).Skinned(Skins.Disc).Size(2 * Reach + 100).With<DragArea>();

    protected override void Setup()
    {
        var area = Node.Require<DragArea>();
        area.Held += Hold;
        area.Released += () => Hold(Vector2.Zero);
    }

    protected override void Deactivated() => Hold(Vector2.Zero);

    void Hold(Vector2 offset)
    {
        var tilt = offset / Math.Max(Reach, offset.Length());
        Node.Find("Knob")!.Position = tilt * Reach;
        Tilt = Math.Abs(tilt.X) < Snap ? new Vector2(0, Math.Abs(tilt.Y) < Snap ? 0 : -Math.Sign(tilt.Y))
            : Math.Abs(tilt.Y) < Snap ? new Vector2(Math.Sign(tilt.X), 0)
            : tilt with { Y = -tilt.Y };
    }
}
