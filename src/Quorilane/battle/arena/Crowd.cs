using System.Numerics;

namespace Quorilane;

/// <summary>The room that one figure takes in a <see cref="Crowd"/>.</summary>
public sealed class CrowdSpot
{
    /// <summary>Where its feet belong.</summary>
    public Vector2 At;

    /// <summary>Where the rules saw the unit at the last step.</summary>
    internal Vector2 Place;

    internal float Size, Give;

    /// <summary>Differs from spot to spot, so that figures do not move in step.</summary>
    public int Seed { get; private set; }

    /// <param name="firm">Others make way for it.</param>
    public void Reset(Vector2 place, float size, bool firm) => (At, Place, Size, Give, Seed) = (place, place, size, firm ? 0.25f : 1, (int)(place.X + place.Y));
}

/// <summary>
/// By the rules, monsters pile up on one point beside their victim. For the eye only, this pushes the figures apart
/// until every name and bar can be read.
/// </summary>
static class Crowd
{
    /// <summary>The room for figures in the arena. Higher up, a name would run into the log.</summary>
    const float HighestHead = 454, NearestY = 1385;

    const float LeastWidth = 196, PlateHeight = 58, PoolsHeight = 40, MostPull = 5;

    /// <summary>Follows a unit's walk, and draws its spot gently back to its true place.</summary>
    public static void Follow(CrowdSpot spot, Vector2 place)
    {
        spot.At = (spot.At + place - spot.Place).Towards(place, Math.Min(MostPull, Vector2.Distance(spot.At, place) * 0.04f));
        spot.Place = place;
    }

    public static void Spread(List<CrowdSpot> spots, int rounds, bool crowded)
    {
        for (int round = 0; round < rounds; round++)
        {
            for (int i = 0; i < spots.Count; i++)
                for (int j = i + 1; j < spots.Count; j++)
                    Part(spots[i], spots[j], crowded ? PlateHeight : PlateHeight + PoolsHeight, i + j);
            foreach (var spot in spots)
            {
                float side = Math.Max(LeastWidth, spot.Size) / 2;
                spot.At = Vector2.Clamp(spot.At, new Vector2(side, HighestHead + spot.Size), new Vector2(Stage.Width - side, NearestY));
            }
        }
    }

    static void Part(CrowdSpot first, CrowdSpot second, float texts, int turn)
    {
        var room = new Vector2((Math.Max(LeastWidth, first.Size) + Math.Max(LeastWidth, second.Size)) / 2, (first.Size + second.Size) / 2 + texts);
        var apart = (second.At - first.At + new Vector2(0, (first.Size - second.Size) / 2)) / room;
        if (Math.Abs(apart.X) >= 1 || Math.Abs(apart.Y) >= 1) return;

        // Measured so that a figure takes a rounded box: its name reaches into the corners that a circle would leave free.
        float distance = MathF.Sqrt((apart * apart).Length());
        if (distance >= 1) return;

        // Units placed on one point have no direction to part in yet.
        var direction = Math.Abs(apart.X) < 0.01f ? new Vector2(turn % 2 == 0 ? -0.95f : 0.95f, 0.3f) : apart / distance;
        var push = direction * room * (1 - distance) / (first.Give + second.Give);
        first.At -= push * first.Give;
        second.At += push * second.Give;
    }
}
