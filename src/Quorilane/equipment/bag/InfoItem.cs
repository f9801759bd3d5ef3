/*
 * Shows one label and value from AttributeSheet, with an icon chosen by the row's position.
 */
namespace Quorilane;

/// <summary>A row of the attribute sheet.</summary>
public class InfoItem : BaseMono, ILayout
{
    public static Node Layout() =>
        Kit.Card(Kit.Icon("Icon", null, 48), Kit.Caption("Label").OneLine(), Kit.Label("Value").OneLine().TextAligned(Align.End).Grow()).Pad(18, 21).Gap(12);

    /// <summary>
    /// The row counts from 0, in the order of AttributeSheet.Rows.
    /// </summary>
    public void Show(string label, string value, int row)
    {
        SetPicture("Icon", PictureKeys.Attribute(row));
        SetText("Label", label);
        SetText("Value", value);
    }
}
