/*
 * Checks how the walking avatar answers the on-screen stick. Walk presses the stick off its
 * centre, holds it while game time passes and lets go; the tests then read the avatar's position,
 * facing and picture. Distances are in stage units, while the pointer needs pixels.
 */
using System.Numerics;

namespace Quorilane.Tests;

public class WalkingAvatarTests : EngineTest
{
    readonly Node player;

    public WalkingAvatarTests() => player = Resources.Instantiate(WalkingAvatar.Template, sheet)!.Find("Player")!;

    [Theory]
    [InlineData(150, 4, 4, 400, 0)]
    [InlineData(0, -150, 1, 0, -400)]
    [InlineData(-100, 100, 8, -283, 283)]
    public void TheStickWalksTheAvatarAndItStandsFacingThatWay(float stickX, float stickY, int facing, float walkedX, float walkedY)
    {
        Walk(new Vector2(stickX, stickY), seconds: 1);
        // The speed is 400 a second in any direction, so a diagonal gives 400 / √2 = 283 on each
        // axis.
        Assert.True(Vector2.Distance(new Vector2(walkedX, walkedY), player.Position) < 2, $"{player.Position}");
        // playerTowards holds the facing negated while the avatar stands.
        Assert.Equal(-facing, player.Require<PlayerMove>().playerTowards);
        Assert.Same(WalkerPicture.Standing(facing), player.Require<Image>().Picture);
    }

    [Fact]
    public void NoSpeedCarriesItThroughAWall()
    {
        // A step this long could jump over a thin wall if only its end were tested.
        player.Require<PlayerMove>().SetMoveSpeed(20);
        Walk(new Vector2(150, 0), seconds: 2);
        Assert.InRange(player.Bounds.MidX, 700, 1000);
    }

    void Walk(Vector2 tilt, double seconds)
    {
        // Brings the stick's bounds up to date, as the press is aimed from them.
        App.Stage.UpdateLayout();
        var stick = game.Find(nameof(WalkStick)).Bounds;
        var at = App.Stage.ToPixels(new Vector2(stick.MidX, stick.MidY) + tilt);
        App.Input.PointerDown(at.X, at.Y);
        game.Advance(seconds);
        App.Input.PointerUp(at.X, at.Y);
        game.Advance(0.2);
    }
}
