/*
 * Draws a currency as an icon and a number. Init sets both, and UpdateNumber later changes the
 * number alone through the same ShowNumber. Their lookups rely on the node names given in Layout.
 */
namespace Quorilane;

/// <summary>One currency counter. Its plus button does nothing.</summary>
public class ResourcesItem : BaseMono, ILayout
{
    public const string Template = "PanelPrefab/Item/ResourcesItem";

    public static Node Layout() =>
        Row(Kit.Icon("Icon", null, 52), Kit.Small("Number").OneLine().TextAligned(Align.End).Grow(), Kit.Icon("Plus", "ui/plus", 22).Clickable())
            .Skinned(Skins.Pill).Height(64).Pad(10, 0, 14, 0).Gap(6).Grow();

    public void Init(string spritePath, Tenths number)
    {
        ResManger.LoadSpriteToImage(spritePath, Find("Icon"));
        ShowNumber(number);
    }

    public void UpdateNumber(Tenths number)
    {
        // -1 is taken as a failed update: it is logged and the counter keeps its last number,
        // whereas 0 is shown as a balance.
        if (number == -1)
            Log.Error("货币资源更新异常");
        else
            ShowNumber(number);
    }

    void ShowNumber(Tenths number) => SetText("Number", number);
}
