using System.Numerics;

namespace Quorilane;

/// <summary>The fixed places of the scene battle, in its arena.</summary>
public static class SceneSlots
{
    public static readonly Vector2 Pet = new(150, 1330), FirstHero = new(410, 1370), OtherHero = new(670, 1370), Summon = new(930, 1330);

    /// <summary>In the order in which they are filled: the middle of the field first.</summary>
    public static IReadOnlyList<Vector2> MonsterPos { get; } =
    [
        new(540, 850), new(190, 830), new(890, 830),
        new(540, 1090), new(160, 1060), new(920, 1060),
        new(540, 590), new(230, 600), new(850, 600),
    ];

    public static IEnumerable<Vector2> PlayerPos => [Summon, Pet, FirstHero, OtherHero];
}
