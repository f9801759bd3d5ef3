/*
 * Fills a map's card from its number. Show takes the name, pictures, fee and opening level from
 * that number, then ShowDwellers looks up the monsters and the boss by race. MapScreen creates the
 * cards and reads index and OpenState back when one is clicked.
 */
namespace Quorilane;

/// <summary>A map's card: its landscape, its boss, its fee and its lock.</summary>
public partial class MapItem : BaseMono
{
    public int index { get; private set; }

    public bool OpenState { get; private set; }

    /// <param name="lv">The map's number.</param>
    /// <param name="exist">Whether the map is open.</param>
    public void Show(int lv, bool exist)
    {
        (index, OpenState, Node.Name) = (lv, exist, $"Map{lv}");
        // The enum's own name is the title and also the key of the emblem, so renaming a MapList
        // member changes both.
        var name = ((MapList)lv).ToString();
        SetText("Title", name);
        SetText("need", $"费用 {MapRules.Fee(lv)}");
        SetPicture("Icon", PictureKeys.MapEmblem(name));
        SetPicture("Landscape", PictureKeys.Scene(lv));
        SetText("frame/Level", $"{MapRules.OpeningLevel(lv)} 级开启");
        Find("frame").SetActive(!exist);
        Find("Here").SetActive(lv == SumSave.LoadScene);
        Node.Require<Choice>().IsChosen = lv == SumSave.LoadScene;
        ShowDwellers();
    }

    void ShowDwellers()
    {
        // The count is checked before Min, which throws on an empty list.
        var monsters = SumSave.monsters.Where(monster => monster.Race == BattleScene.MonsterRace(index)).ToList();
        SetText("Monsters", monsters.Count == 0 ? "" : $"怪物 Lv.{monsters.Min(monster => monster.Lv)}");
        // A map without a boss gets no picture and no name.
        var boss = Array.Find(SumSave.monsters, monster => monster.Race == BattleScene.BossRace(index));
        Find<Image>("Boss").Picture = boss == null ? null : Resources.Picture(PictureKeys.Monster(boss.Icon));
        SetText("BossName", boss?.Name);
    }
}
