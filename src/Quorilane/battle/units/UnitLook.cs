using SkiaSharp;

namespace Quorilane;

/// <summary>How a unit is drawn.</summary>
/// <param name="Size">The side of the body's square, in units.</param>
/// <param name="Aura">The light that a boss stands in.</param>
public sealed record UnitLook(string Picture, float Size, string Caption, SKColor BarColor, SKColor? Aura = null)
{
    /// <summary>Picture keys of the rings at its feet, outermost first.</summary>
    public string[] Halos { get; init; } = [];

    /// <summary>Drawn facing right, and mirrored to face its enemy.</summary>
    public bool Turns { get; init; }

    public static UnitLook OfAlly(crtMaxHeroVO ally)
    {
        string caption = Theme.Tinted(RichText.Escape(ally.Name), Theme.Gold) + ShowColor.Red($" Lv.{ally.Lv}");
        return ally.monsterTypes switch
        {
            MonsterTypes.Pet => new(PictureKeys.Pet(ally.PetPos), 130, caption, Theme.Green),
            MonsterTypes.Call => new(PictureKeys.Summon(ally.show_name), 170, caption, Theme.Green) { Turns = true },
            _ => new(PictureKeys.Hero(ally.Type), 210, caption, Theme.Green) { Turns = true, Halos = HalosOf(ally) },
        };
    }

    public static UnitLook OfMonster(crtMaxHeroVO monster)
    {
        string caption = $"{monster.show_name}Lv.{monster.Lv}";
        return monster.monsterTypes switch
        {
            MonsterTypes.Nothing => new(PictureKeys.Monster(monster.icon), 116, caption, Theme.Red),
            MonsterTypes.WorldBoss => new(PictureKeys.WorldBoss(monster.PetPos), 380, ShowColor.Orange(caption), Theme.Orange, Theme.Orange),
            MonsterTypes.Zodiac => new(PictureKeys.ZodiacBoss(int.TryParse(monster.icon, out int sign) ? sign : 0), 220, ShowColor.Yellow(caption), Theme.Orange, Theme.Gold)
            {
                Halos = [PictureKeys.Halo(Math.Min(BattleScene.TowerLevel, 5))],
            },
            _ => new(PictureKeys.Monster(monster.icon), 220, ShowColor.Orange(caption), Theme.Orange, Theme.Purple),
        };
    }

    static string[] HalosOf(crtMaxHeroVO hero) =>
    [
        .. (SumSave.CrtAllAnimalRings ?? []).Where(ring => ring.HeroID == hero.uid).OrderByDescending(ring => ring.InitialGrow)
            .Select(ring => PictureKeys.HaloOfAge(ring.InitialGrow)),
    ];
}
