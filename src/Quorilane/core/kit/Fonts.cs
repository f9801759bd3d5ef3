namespace Quorilane;

public static class Fonts
{
    public static readonly FontFace Body = new(AssetFiles.PathOf("fonts/NotoSansSC-Medium.ttf"));
    public static readonly FontFace Title = new(AssetFiles.PathOf("fonts/MaShanZheng-Regular.ttf"), fallback: Body);
}
