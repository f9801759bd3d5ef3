namespace Quorilane;

/// <summary>Plays the sheet of the way that the avatar faces.</summary>
public class PlayerAnimation : Component
{
    /// <summary>Seconds between pictures.</summary>
    const float pins = 0.15f;

    /// <summary>Ticks, not pictures: the place in the sheet moves on by every tick since the last change.</summary>
    int index;
    float times;

    protected override void Update()
    {
        times += Clock.TickSeconds;
        index++;
        if (times <= pins)
            return;
        times = 0;
        var facing = Node.Require<PlayerMove>().playerTowards;
        Node.Require<Image>().Picture = facing < 0 ? WalkerPicture.Standing(-facing) : WalkerPicture.Walking(facing, index);
    }
}
