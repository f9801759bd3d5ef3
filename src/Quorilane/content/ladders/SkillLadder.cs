namespace Quorilane;

/// <summary>Makes the skill table: each skill gets the experience needs of its kind of training.</summary>
static class SkillLadder
{
    public static CatalogueTable Table()
    {
        var trainings = ContentFiles.RowsBy("ladders/skill_training.tsv", "training");
        var skills = ContentFiles.Rows("ladders/skills.tsv");
        foreach (var (index, skill) in skills.Index())
        {
            foreach (var (column, need) in trainings[skill["training"]])
                skill[column] = need;
            skill.Remove("training");
            skill.Add("MagID", index + 1);
        }
        return new(Schema.DbMagic, skills);
    }
}
