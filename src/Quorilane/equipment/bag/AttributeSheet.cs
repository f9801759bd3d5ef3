/*
 * Turns a hero's attributes into sixteen label and value texts for the bag's attribute sheet.
 * Panel_Bag spawns an InfoItem for each, and the position in the array also picks the icon.
 */
namespace Quorilane;

/// <summary>
/// A row inserted or moved here shifts the icons after it unless PictureKeys.Attribute follows.
/// </summary>
public static class AttributeSheet
{
    /// <summary>In the order of <see cref="PictureKeys.Attribute"/>.</summary>
    public static (string Label, string Value)[] Rows(crtMaxHeroVO hero) =>
    [
        ("生命", $"{hero.MaxHP}"),
        ("魔法", $"{hero.MaxMP}"),
        ("物理防御", $"{hero.DefMin} - {hero.Def}"),
        ("魔法防御", $"{hero.MagicDefMin} - {hero.MagicDef}"),
        ("物理攻击", $"{hero.DamageMin} - {hero.Damage}"),
        ("魔法攻击", $"{hero.MagicAttackMin} - {hero.MagicAttack}"),
        ("道术攻击", $"{hero.TaoismMin} - {hero.Taoism}"),
        ("魂龄", $"{hero.Age}年"),
        ("命中", $"{hero.Hit}"),
        ("闪避", $"{hero.Dodge}"),
        ("暴击率", $"{hero.CritRate}%"),
        ("暴击伤害", $"{hero.CritDamage}%"),
        ("幸运", $"{hero.Lucky}"),
        ("攻击速度", $"{hero.AttackSpeed}"),
        ("倍伤", $"{hero.Double}"),
        ("爆率", $"{hero.Drop}%"),
    ];
}
