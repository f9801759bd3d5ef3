namespace Quorilane;

public static class Fonts
{
    public static readonly FontFace Body = new(AssetFiles.PathOf("fonts/NotoSansSC-Medium.ttf"));

    /// <summary>Brush lettering. The brush's own letters and digits are hard to read, so they come from the body face.</summary>
    public static readonly FontFace Title = new(Brush, fallback: Body, skipsAscii: true);

    public static readonly FontFace Logo = new(Brush);

    static string Brush => AssetFiles.PathOf("fonts/MaShanZheng-Regular.ttf");
}
