namespace Quorilane;

/// <summary>A monster template. The two names are crossed over from their columns.</summary>
public class MonsterVO
{
    /// <summary>The name shown (column show_name).</summary>
    public string Name = "";

    /// <summary>The key name (column Name).</summary>
    public string show_name = "";

    public string Icon = "";

    /// <summary>The map on which it lives.</summary>
    public int Race;

    /// <summary>The layer of the demon tower on which it lives.</summary>
    public int Raceing;

    public int Lv, Exp, HP, MP;

    /// <summary>Defence and magic defence.</summary>
    public int Ac, Mac;

    /// <summary>Lower and upper attack, magic, Taoism.</summary>
    public int Dc, Dcmax, MC, SC;

    public int Speed, HIT, WALK_SPD, WalkStep, WalkWait, ATTACK_SPD, Undead;
    public bool Cooleye;
}
