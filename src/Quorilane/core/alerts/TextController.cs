/*
 * Shows a text that climbs each tick and destroys its own node two seconds after its first frame.
 */
using System.Numerics;

namespace Quorilane;

/// <summary>One toast line.</summary>
public class TextController : Component, ILayout
{
    const float LifeSeconds = 2;

    public float speed = 10;

    public string Info
    {
        get => Node.Require<Text>().Value;
        set => Node.Require<Text>().Value = value;
    }

    public static Node Layout() => Kit.Label("").TextCentered().Skinned(Skins.Glass).Pad(40, 14).Aligned(Align.Center, Align.End);

    protected override void FirstFrame() => Node.Destroy(LifeSeconds);

    /// <summary>
    /// At speed 10 this is 200 units a second, about 400 in a lifetime.
    /// </summary>
    protected override void Update() => Node.Position -= new Vector2(0, Clock.TickSeconds * speed * 20);
}
