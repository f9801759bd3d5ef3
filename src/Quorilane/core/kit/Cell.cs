namespace Quorilane;

/// <summary>Fills a <see cref="Kit.Cell"/>: a picture in a frame of its quality's colour, with a figure in the corner.</summary>
public sealed class Cell : Component
{
    public void Show(string pictureKey, int quality = 1, string number = "") =>
        Fill(Skins.Cell(Theme.OfQuality(quality)), Resources.Picture(pictureKey), 1, number);

    /// <summary>Empties the cell. A faint <paramref name="hintKey"/> shows what belongs in it.</summary>
    public void Clear(string? hintKey = null) => Fill(Skins.EmptyCell, hintKey == null ? null : Resources.Picture(hintKey), 0.18f, "");

    void Fill(Picture frame, Picture? picture, float alpha, string number)
    {
        var icon = Node.Find("icon")!;
        (icon.Require<Image>().Picture, icon.Alpha) = (picture, alpha);
        Node.Find("frame")!.Require<Image>().Picture = frame;
        Node.Find("number")!.Require<Text>().Value = number;
    }
}
