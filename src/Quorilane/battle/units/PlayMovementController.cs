using System.Numerics;

namespace Quorilane;

/// <summary>Walks a unit into reach of its enemy, and charges its next turn while it stands there.</summary>
public sealed class PlayMovementController : Component
{
    const int ChargePerTick = 3;

    /// <summary>The share of the distance between two units that one point of force pushes.</summary>
    const float PushPerPoint = 0.2f;

    BattleHealth? target;
    int battle_Attackdistance, battle_AttackSpeed, battle_move;
    float AttackSpeed;
    bool taunt_state;

    /// <summary>Where the rules see the unit, in its arena. Its figure may stand aside, to keep a crowd readable.</summary>
    public Vector2 Place { get; set; }

    /// <summary>The unit holds a fixed slot, from which every enemy is in reach.</summary>
    public bool Rooted { get; set; }

    /// <summary>The charge is full.</summary>
    public bool Battle_state { get; private set; }

    /// <summary>How far the next turn is charged, from 0 to 1.</summary>
    public float Charge => battle_AttackSpeed > 0 ? Math.Min(1, AttackSpeed / battle_AttackSpeed) : 1;

    public void Instantiate(BattleAttack battle, bool exist)
    {
        (battle_Attackdistance, battle_AttackSpeed) = (battle.Data.attack_range, battle.Data.AttackSpeed);
        if (exist) battle_move = battle.Data.move_speed;
        (target, taunt_state) = (null, false);
        anto_State();
    }

    public void anto(BattleHealth health) => target = health;

    public void anto_State() => (Battle_state, AttackSpeed) = (false, 0);

    /// <summary>One tick of walking or charging.</summary>
    public void Step()
    {
        if (target is { Node.Active: false }) target = null;
        if (target == null) return;

        var goal = target.Unit.play_move.Place;
        if (!Rooted && Vector2.Distance(Place, goal) > (taunt_state ? 0 : battle_Attackdistance)) Place = Place.Towards(goal, battle_move * Clock.TickSeconds);
        else if (AttackSpeed < battle_AttackSpeed) AttackSpeed += ChargePerTick;
        else Battle_state = true;
    }

    /// <summary>Knocks the enemy back.</summary>
    public void Battle_State(int distance)
    {
        if (target != null) Battle_State(distance, target.Unit.play_move, 1);
    }

    /// <summary>Pushes a unit away, or drags it closer when the direction is negative. It wraps around the edges of the screen.</summary>
    public void Battle_State(int distance, PlayMovementController monster_target, int direction)
    {
        Battle_state = false;
        var pushed = monster_target.Place + (monster_target.Place - Place) * distance * direction * PushPerPoint;
        monster_target.Place = new Vector2(Wrap(pushed.X, Stage.Width), Wrap(pushed.Y, Stage.Height));
    }

    /// <summary>Pulls a unit onto this one.</summary>
    public void Battle_State(PlayMovementController monster_target) => monster_target.Place = Place;

    /// <summary>Taunted, the unit walks right up to its enemy for the rest of its life.</summary>
    public void Battle_taunt_State() => taunt_state = true;

    static float Wrap(float value, float size) => value > size ? 0 : value < 0 ? size : value;
}
