namespace Quorilane;

public static class Fonts
{
    /// <summary>What the body face lacks and players may still type into a name or a profile: rare characters such as 𠮷, and emoji.</summary>
    static readonly FontFace Rare = new(AssetFiles.PathOf("fonts/NotoSansJP-Medium.ttf"), fallback: new FontFace(AssetFiles.PathOf("fonts/NotoEmoji-Medium.ttf")));

    public static readonly FontFace Body = new(AssetFiles.PathOf("fonts/NotoSansSC-Medium.ttf"), fallback: Rare);

    public static readonly FontFace Logo = new(Brush);

    /// <summary>The brush draws these with strokes much lighter than the rest of its letters.</summary>
    public const string LightBrushLetters = "只币市";

    /// <summary>Brush lettering, whole in one weight: the brush's own letters and digits are hard to read, so they come from a sans
    /// as heavy as the brush, as do the few characters it lacks; its light letters are drawn heavier.</summary>
    public static readonly FontFace Title = new(Brush, leaves: codePoint => codePoint < 128 || IsLight(codePoint),
        fallback: Logo.Emboldened(IsLight, fallback: new FontFace(AssetFiles.PathOf("fonts/NotoSansSC-SemiBold.ttf"), fallback: Rare)));

    static string Brush => AssetFiles.PathOf("fonts/MaShanZheng-Regular.ttf");

    static bool IsLight(int codePoint) => codePoint < char.MaxValue && LightBrushLetters.Contains((char)codePoint);
}
