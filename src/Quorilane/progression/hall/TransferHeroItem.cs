/*
 * Shows one profession as a clickable card. Transfer calls Show once for each card and later reads
 * index to learn which profession was clicked.
 */
namespace Quorilane;

/// <summary>A profession to change to.</summary>
public class TransferHeroItem : BaseMono, ILayout
{
    public int index { get; private set; } = 1;

    public static Node Layout() => Kit.Card(
        Kit.Icon("icon", null, 150),
        Column(Row(Kit.Title("Name"), Kit.Strong("info")), Kit.Caption("Story")).Gap(2).Grow()).Clickable();

    public void Show(int profession)
    {
        index = profession;
        SetPicture("icon", PictureKeys.Portrait(profession));
        // Profession 1 takes the default text; a number outside 1 to 3 throws at the pitch below.
        SetText("info", profession switch { 2 => "远程法术", 3 => "辅助召唤", _ => "物理近战" });
        SetText("Name", ProfessionPitch.Of(profession).Name);
        SetText("Story", ProfessionPitch.Of(profession).Story);
    }
}
