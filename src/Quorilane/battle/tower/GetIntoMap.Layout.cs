/*
 * Builds the gate's popup and fills its prize row. The node names set here are the paths through
 * which the rest of the class binds the button and writes texts and picture, so both must change
 * together.
 */
namespace Quorilane;

public partial class GetIntoMap : ILayout
{
    public static Node Layout() => Kit.Popup("困魔境",
        Kit.Diorama(PictureKeys.Scene(BattleScene.Tower), Kit.Showcase("icon", null, 340, Theme.Purple)).Named("icon").Height(340),
        Kit.Section("info", Kit.Label("Text"), Row("Prizes").Justify(Align.Center)).Pad(28, 20),
        Kit.Help($"5分钟内击杀{SumSave.baseMapNumber}只怪物，生肖就会现身。"),
        Row(Stack("number", Kit.Label("Text").Colored(Theme.Gold)).Grow(), Kit.Primary("GetInto", "进入").Width(320)));

    void ShowPrizes(List<ZodiacBaseMaterial> materials)
    {
        // The row is emptied first, because each showing of the gate fills it again.
        var prizes = Find("info/Prizes");
        prizes.DestroyChildren();
        prizes.Add(Kit.Goods(PictureKeys.HaloOfAge(SumSave.ZodiacMaxAge[Tower.pos]), "神环", quality: 5));
        prizes.Holding(materials.Select(material => Kit.Goods(PictureKeys.Item($"{material}"), $"{material}", quality: 3)));
    }
}
