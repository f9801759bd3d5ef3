/*
 * Copies rows of the item, monster and skill catalogues into records, one column to one field. The
 * caller hands in the record, whose type picks the Read overload, and gets the same object back.
 * Skills have a method name of their own, because the learnt-skill reader already takes Read with
 * SkillVO. Fields without a line here keep what the record held before.
 */
namespace Quorilane;

// In these tables the two name columns cross over: the column show_name fills the name that the player sees.
public static partial class ReadDb
{
    public static StditemsVO Read(DbRow row, StditemsVO record)
    {
        // With Name "A" and show_name "B" in the row, the record ends with Name "B" and show_name
        // "A". Code that writes it back by like-named fields would swap the two columns.
        record.Name = row.Text("show_name");
        record.show_name = row.Text("Name");
        record.StdMode = row.Text("StdMode");
        record.Looks = row.Text("Looks");
        record.Shape = row.Int("Shape");
        record.Quality = row.Int("Quality");
        record.Anicount = row.Int("Anicount");
        record.Source = row.Int("Source");
        record.Reserved = row.Int("Reserved");
        record.DuraMax = row.Int("DuraMax");
        record.Ac = row.Int("Ac");
        record.Ac2 = row.Int("Ac2");
        record.Mac = row.Int("Mac");
        record.Mac2 = row.Int("Mac2");
        record.Dc = row.Int("Dc");
        record.Dc2 = row.Int("Dc2");
        record.Mc = row.Int("Mc");
        record.Mc2 = row.Int("Mc2");
        record.Sc = row.Int("Sc");
        record.Sc2 = row.Int("Sc2");
        return record;
    }

    public static MonsterVO Read(DbRow row, MonsterVO record)
    {
        // Crossed as for items, but this table's names and icon go through ValueText, not Text.
        record.Name = row.ValueText("show_name");
        record.show_name = row.ValueText("Name");
        record.Icon = row.ValueText("Icon");
        record.Race = row.Int("Race");
        record.Raceing = row.Int("Raceing");
        record.Lv = row.Int("Lv");
        record.Exp = row.Int("Exp");
        record.HP = row.Int("HP");
        record.MP = row.Int("MP");
        record.Ac = row.Int("Ac");
        record.Mac = row.Int("Mac");
        record.Dc = row.Int("Dc");
        record.Dcmax = row.Int("Dcmax");
        record.MC = row.Int("MC");
        record.SC = row.Int("SC");
        record.Speed = row.Int("Speed");
        record.HIT = row.Int("HIT");
        record.WALK_SPD = row.Int("WALK_SPD");
        record.WalkStep = row.Int("WalkStep");
        record.WalkWait = row.Int("WalkWait");
        record.ATTACK_SPD = row.Int("ATTACK_SPD");
        // Only 1 gives true; 0, 2 or -1 gives false.
        record.Cooleye = row.Int("Cooleye") == 1;
        return record;
    }

    /// <summary>
    /// The skill as the catalogue has it. HeroUid, uid, Exp and ExpLv belong to a learnt skill and
    /// are left alone here; Read for SkillVO fills them.
    /// </summary>
    public static SkillVO ReadDbSkill(DbRow row, SkillVO record)
    {
        // MagName here comes from show_name, while Read for a learnt skill takes it from the
        // column MagName. Keep that difference in mind when matching the two by name.
        record.MagName = row.Text("show_name");
        record.show_name = row.Text("MagName");
        record.MagID = row.Int("MagID");
        record.EffectType = row.Int("EffectType");
        record.Effect = row.Int("Effect");
        record.Spell = row.Int("Spell");
        record.Power = row.Int("Power");
        record.MaxPower = row.Int("MaxPower");
        record.DefSpell = row.Int("DefSpell");
        record.DefPower = row.Int("DefPower");
        record.DefMaxPower = row.Int("DefMaxPower");
        record.Job = row.Int("Job");
        record.NeedL1 = row.Int("NeedL1");
        record.L1Train = row.Int("L1Train");
        record.L2Train = row.Int("L2Train");
        record.L3Train = row.Int("L3Train");
        record.L4Train = row.Int("L4Train");
        record.L5Train = row.Int("L5Train");
        record.L6Train = row.Int("L6Train");
        record.L7Train = row.Int("L7Train");
        record.L8Train = row.Int("L8Train");
        record.L9Train = row.Int("L9Train");
        record.L10Train = row.Int("L10Train");
        record.L11Train = row.Int("L11Train");
        record.L12Train = row.Int("L12Train");
        record.L13Train = row.Int("L13Train");
        record.L14Train = row.Int("L14Train");
        record.Delay = row.Int("Delay");
        return record;
    }
}
