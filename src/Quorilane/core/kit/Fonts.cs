namespace Quorilane;

public static class Fonts
{
    /// <summary>What the body face lacks and players may still type into a name or a profile: rare characters such as 𠮷, and emoji.</summary>
    static readonly FontFace Rare = new(AssetFiles.PathOf("fonts/NotoSansJP-Medium.ttf"), fallback: new FontFace(AssetFiles.PathOf("fonts/NotoEmoji-Medium.ttf")));

    public static readonly FontFace Body = new(AssetFiles.PathOf("fonts/NotoSansSC-Medium.ttf"), fallback: Rare);

    /// <summary>Brush lettering. The brush's own letters and digits are hard to read, so they come from the body face.</summary>
    public static readonly FontFace Title = new(Brush, fallback: Body, skipsAscii: true);

    public static readonly FontFace Logo = new(Brush);

    static string Brush => AssetFiles.PathOf("fonts/MaShanZheng-Regular.ttf");
}
