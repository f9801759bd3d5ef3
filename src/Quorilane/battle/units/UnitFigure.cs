using System.Numerics;

namespace Quorilane;

/// <summary>
/// The look of a unit. The rules only stamp the tick at which something happened, and the motion is worked out from
/// those stamps when a frame is drawn, so a battle that nobody watches spends nothing here.
/// </summary>
public sealed partial class UnitFigure : Visual, IAnimator
{
    const int ArriveTicks = 8, DepartTicks = 9, FlinchPauseTicks = 14;
    const long Never = -1000;

    /// <summary>From the top of the name to the top of the body.</summary>
    const float CrestHeight = 54;

    BattleAttack unit = null!;
    Text Name = null!, damageInfo = null!;
    UnitLook look = null!;
    Picture? body, halos;
    long arrivedAt, lungedAt, struckAt, departedAt, spokeAt;
    Vector2 lunge;
    (long Health, long Mana) shown;
    bool slain, facesLeft, walking;
    int textRow;

    /// <summary>Where the figure stands, in its arena.</summary>
    public Vector2 Feet { get; private set; }

    public Vector2 Centre => Feet - new Vector2(0, look.Size / 2);

    /// <summary>Its place in the crowd, which the feet follow.</summary>
    public CrowdSpot Spot { get; } = new();

    /// <summary>Tinged blue by a debuff.</summary>
    public bool Cursed { get; set; }

    public static Node Template<T>() where T : BattleAttack, new() =>
        new Node("",
                Kit.Text("nameinfo", "", BattleSkins.Plate).OneLine().TextCentered().Size(340, 36).Floating(Align.Center, Align.Start).Shifted(0, -54),
                Kit.Text("damageInfo", "", BattleSkins.Plate).TextAligned(Align.Center, Align.Start).Size(400, 72).Floating(Align.Center, Align.End).Shifted(0, 76))
            .Named(typeof(T).Name).Floating(Align.Start, Align.Start).With<UnitFigure>().With<BattleHealth>().With<PlayMovementController>().With<T>();

    /// <summary>One that a player may tap, as quickly as they like: on its body, or on the name and the bar above it.</summary>
    public static Node Tappable(Node template)
    {
        template.TakingQuickPresses().Add(new Node("crest").TakingQuickPresses().Floating(Align.Center, Align.Start).Shifted(0, -CrestHeight));
        return template;
    }

    /// <summary>Begins a new life with a new look.</summary>
    public void Dress(UnitLook newLook)
    {
        if (look == null || !look.Halos.SequenceEqual(newLook.Halos)) halos = newLook.Halos.Length > 0 ? new HaloStack(newLook.Halos) : null;
        (look, body, Name.Value, damageInfo.Value) = (newLook, null, newLook.Caption, "");
        (arrivedAt, lungedAt, struckAt, departedAt, spokeAt, shown, Cursed) = (App.Ticks, Never, Never, Never, Never, (-1, -1), false);
        Spot.Reset(unit.play_move.Place, look.Size, firm: unit is playerBattleAttack || look.Aura != null);
        Node.Size(look.Size);
        Node.Find("crest")?.Size(Math.Max(look.Size, BarWidth(look.Size)), CrestHeight);
        Node.Alpha = 0;
        StandAt(Spot.At);
    }

    public void Lunge(Vector2 at)
    {
        (lungedAt, lunge) = (App.Ticks, Centre.DirectionTo(at));
        facesLeft = lunge.X < 0;
    }

    /// <summary>With a pause between flashes, or a unit in the thick of a crowd would do nothing but flicker.</summary>
    public void Flinch()
    {
        if (App.Ticks - struckAt > FlinchPauseTicks) struckAt = App.Ticks;
    }

    /// <summary>A slain unit fades; one that is cleared away vanishes.</summary>
    public void Depart(bool slain) => (departedAt, this.slain) = (App.Ticks, slain);

    public void Play(string state)
    {
        if (state == "attack") Lunge(Centre + new Vector2(facesLeft ? -1 : 1, 0));
        else if (state == "hit") Flinch();
    }

    /// <summary>Where the next floating text starts. Texts that come together take different rows.</summary>
    public Vector2 NextTextPlace()
    {
        textRow = App.Ticks - spokeAt < 12 ? (textRow + 1) % 3 : 0;
        spokeAt = App.Ticks;
        return Centre + new Vector2(0, textRow * 36 - 10);
    }

    /// <summary>Brings the node and its texts up to date for the next frame.</summary>
    /// <param name="snap">Nobody saw the last frames, so there is nothing to ease from.</param>
    public void Pose(bool snap, bool crowded)
    {
        var step = snap ? Spot.At - Feet : (Spot.At - Feet) * 0.3f;
        walking = !snap && step.LengthSquared() > 6;
        if (walking && Math.Abs(step.X) > 3) facesLeft = step.X < 0;
        StandAt(Feet + step);
        Node.Alpha = departedAt == Never ? Progress(arrivedAt, ArriveTicks) : slain ? 1 - Progress(departedAt, DepartTicks) : 0;
        ShowPools(visible: Node.Tone == Tone.Hover || (!crowded && unit.Data.monsterTypes != MonsterTypes.player));
    }

    protected override void Setup() =>
        (unit, Name, damageInfo) = (Node.Require<BattleAttack>(), Node.Find("nameinfo")!.Require<Text>(), Node.Find("damageInfo")!.Require<Text>());

    static float Progress(long since, int ticks) => Math.Min(1, (float)(App.Ticks - since) / ticks);

    void StandAt(Vector2 feet)
    {
        Feet = feet;
        Node.Position = feet - new Vector2(look.Size / 2, look.Size);
        // In steps, so that the field is not sorted anew for every small shuffle.
        Node.Order = MathF.Round(feet.Y / 12);
    }

    /// <summary>In a crowd only the monster under the pointer has room for its numbers. Heroes have theirs on the bar.</summary>
    void ShowPools(bool visible)
    {
        var health = unit.target;
        var pools = visible && health.OnField ? ((long)health.HP, (long)health.MP) : (-1, -1);
        if (pools == shown) return;
        shown = pools;
        damageInfo.Value = shown.Health < 0 ? "" : health.HealthLine + (health.maxMP > 0 ? "\n" + health.ManaLine : "");
    }
}
