/*
 * Lays out the walls, the avatar and the stick under one parent, because PlayerMove looks for the
 * walls and the stick among its parent's children. CameraFollow, on the root, finds the avatar by
 * its tag.
 */
namespace Quorilane;

/// <summary>A walled field with the avatar and its stick. It is a template that no screen carries.</summary>
public static class WalkingAvatar
{
    public const string Template = "Player/WalkingAvatar";

    const float WallThickness = 80;

    public static Node Layout() => Kit.Scene(PictureKeys.Scene(1),
        Wall(Align.Start, Align.Stretch).Width(WallThickness),
        Wall(Align.End, Align.Stretch).Width(WallThickness),
        Wall(Align.Stretch, Align.Start).Height(480),
        Wall(Align.Stretch, Align.End).Height(WallThickness),
        new Node("Player").Tagged(CameraFollow.PlayerTag).Size(240).Skinned(WalkerPicture.Standing(1))
            .With(new PlayerMove { moveSpeed = 400 }).With<PlayerAnimation>().With<PlayerBround>(),
        Parts.Build<WalkStick>().Aligned(Align.Center, Align.End).Margin(0, 120))
        .Named(nameof(WalkingAvatar)).With<CameraFollow>();

    /// <summary>
    /// The tag alone makes a node block the avatar: PlayerMove tests the bounds of active nodes
    /// that carry it.
    /// </summary>
    static Node Wall(Align x, Align y) => new Node().Tagged(PlayerMove.WallTag).Aligned(x, y);
}
