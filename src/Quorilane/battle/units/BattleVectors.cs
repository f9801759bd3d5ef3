using System.Numerics;

namespace Quorilane;

static class BattleVectors
{
    /// <summary>A step of at most that length, never past the goal.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 goal, float step)
    {
        float distance = Vector2.Distance(from, goal);
        return distance <= step ? goal : from + (goal - from) * (step / distance);
    }

    /// <summary>Of length 1, or zero between two points that coincide.</summary>
    public static Vector2 DirectionTo(this Vector2 from, Vector2 goal) => from == goal ? Vector2.Zero : Vector2.Normalize(goal - from);
}
