/*
 * Crosses each place with each build and makes one monster row for each dweller that the pair
 * yields. The place supplies the names, the race and the rung; most figures are then the rung's
 * value taken at the build's percentage.
 */
namespace Quorilane;

/// <summary>Makes the monster table: each monster gets its values from its rung and its build.</summary>
static class MonsterLadder
{
    const int ZodiacRace = 8888;

    // In percent of the greatest attack. A caster's single value is the middle of that range.
    const int LeastAttack = 85;
    const int MagicAttack = 93;

    public static CatalogueTable Table()
    {
        var rungs = ContentFiles.RowsBy("ladders/monster_rungs.tsv", "rung");
        var builds = ContentFiles.Rows("ladders/monster_builds.tsv");
        var monsters =
            from place in ContentFiles.Rows("ladders/monsters.tsv")
            from build in builds
            from dweller in Dwellers(place, build["build"])
            select Monster(dweller, place.Int("Raceing"), rungs[place["rung"]], build);
        return new(Schema.DbMonster, [.. monsters]);
    }

    /// <summary>
    /// The build's name is also the place's column that lists its monsters. Only a zodiac build in
    /// the tower differs: it takes one dweller from each sign, with the sign's number as icon.
    /// Elsewhere that build reads its column like the others. A boss gets a race of its own, so
    /// race 3 becomes 399.
    /// </summary>
    static IEnumerable<Dweller> Dwellers(ContentRow place, string build)
    {
        int race = place.Int("Race");
        return build switch
        {
            "zodiac" when race == BattleScene.Tower =>
                Enum.GetValues<ZodiacInfos>().Select(sign => new Dweller(sign.ToString(), ValueText.Of((int)sign), ZodiacRace)),
            "boss" => place.Words(build).Select(name => new Dweller(name, name, race * 100 + 99)),
            _ => place.Words(build).Select(name => new Dweller(name, name, race)),
        };
    }

    static ContentRow Monster(Dweller dweller, int towerLevel, ContentRow rung, ContentRow build)
    {
        // The build's figure is a percentage here: a rung value of 250 at 30 gives 75.
        int Scaled(string rungColumn, string buildColumn) => LadderShare.Of(rung.Int(rungColumn), build.Int(buildColumn));

        // With a scaled attack of 200, a fighter gets Dc 170, Dcmax 200 and MC 0, and a caster
        // gets Dc 0, Dcmax 0 and MC 186.
        int attack = Scaled("attack", "attack");
        // A monster casts when its magic attack is above its physical one.
        var (physical, magic) = build.Int("magic") == 1 ? (0, LadderShare.Of(attack, MagicAttack)) : (attack, 0);
        // Lv is a sum and HIT comes from the rung alone, so neither is a percentage. WalkStep
        // drops the remainder: a reach of 25 gives 2, and one below 10 gives 0.
        return new()
        {
            { "Name", dweller.Name }, { "show_name", dweller.Name }, { "Icon", dweller.Icon }, { "Race", dweller.Race }, { "Raceing", towerLevel },
            { "Lv", rung.Int("Lv") + build.Int("Lv") }, { "Exp", Scaled("Exp", "Exp") }, { "HP", Scaled("HP", "HP") },
            { "Ac", Scaled("defence", "Ac") }, { "Mac", Scaled("defence", "Mac") }, { "HIT", rung.Int("HIT") },
            { "Dc", LadderShare.Of(physical, LeastAttack) }, { "Dcmax", physical }, { "MC", magic },
            { "WalkStep", build.Int("reach") / 10 }, { "WalkWait", build.Int("walk") }, { "ATTACK_SPD", Scaled("pause", "pause") },
        };
    }

    sealed record Dweller(string Name, string Icon, int Race);
}
