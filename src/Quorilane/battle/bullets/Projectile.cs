using System.Numerics;
using SkiaSharp;

namespace Quorilane;

/// <summary>A pooled picture that flies through an arena to a monster, with a trail behind it.</summary>
public abstract class Projectile : Visual
{
    Picture? picture;
    Vector2 place, start;
    string pool = "";

    /// <summary>Null unless in flight. It follows the unit's node, even into that node's next life.</summary>
    protected MonsterBattleAttack? target { get; private set; }

    protected SKColor Color { get; private set; }

    /// <summary>Units a second.</summary>
    protected abstract float Speed { get; }

    /// <summary>So near counts as arrived.</summary>
    protected abstract float Reach { get; }

    public static void Launch<T>(string pool, string pictureKey, SKColor color, Vector2 from, MonsterBattleAttack monster) where T : Projectile, new()
    {
        var node = ObjectPoolManager.instance.GetObjectFormPool(
            pool, static () => new Node(typeof(T).Name).With<T>().Floating().Layer(BattleArena.AirLayer + 1), Vector2.Zero, 0, monster.Arena.Node);
        node.Position = Vector2.Zero;
        var shot = node.Require<T>();
        (shot.pool, shot.picture, shot.Color, shot.start, shot.place, shot.target) = (pool, Resources.Picture(pictureKey), color, from, from, monster);
    }

    public override void Draw(Painter painter, SKRect pixels)
    {
        if (target == null || picture == null) return;
        // The figure stands a little apart from where the rules see its unit: bend towards it on the way.
        float flown = Vector2.Distance(start, place), left = Vector2.Distance(place, target.play_move.Place);
        var head = Vector2.Lerp(start, target.Figure.Centre, flown / Math.Max(1, flown + left));
        BattleEffects.DrawTrail(painter, pixels.Location, head.Towards(start, 130), head, Color, 0.8f);
        painter.Blit(picture, pixels.Location, head, new Vector2(56));
    }

    protected virtual void Arrive(MonsterBattleAttack monster)
    {
    }

    protected override void Update()
    {
        if (target is not { Node.IsDestroyed: false } monster) return;
        if (Vector2.Distance(place, monster.play_move.Place) > Reach)
        {
            place = place.Towards(monster.play_move.Place, Speed * Clock.TickSeconds);
            return;
        }

        ReturnToPool();
        Arrive(monster);
    }

    /// <summary>A shot that is destroyed in flight still lands.</summary>
    protected override void Destroyed()
    {
        if (target is { Node.IsDestroyed: false } monster) Arrive(monster);
    }

    protected void ReturnToPool()
    {
        target = null;
        ObjectPoolManager.instance.PushObjectToPool(pool, Node);
    }
}
