/*
 * Pictures the walking avatar in a grid of eight columns, with the eight standing poses in the
 * first row and the walking poses of the same facings below.
 */
namespace Quorilane.Tools;

sealed class AvatarPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver();
        var poses = Enumerable.Range(1, 8).Select(WalkerPicture.Standing).Concat(Enumerable.Range(1, 8).Select(facing => WalkerPicture.Walking(facing, 0)));
        game.Do(() => Resources.Instantiate(WalkingAvatar.Template, null)!
            .Add(Grid(8, poses.Select(pose => new Node().Skinned(pose).Aspect(1))).Gap(0).Aligned(Align.Stretch, Align.Start).Margin(0, 520)));
        gallery.Shoot(game, nameof(WalkingAvatar));
    }
}
