using SkiaSharp;

namespace Quorilane;

/// <summary>The colours and type of the whole game: dark lacquer, thin gold lines, cinnabar for the one main action.</summary>
public static class Theme
{
    public static readonly SKColor Ink = new(0xFF14110F);
    public static readonly SKColor PanelTop = new(0xFF2C251D);
    public static readonly SKColor PanelBottom = new(0xFF1A1612);
    public static readonly SKColor Line = new(0xFF8F7644);
    public static readonly SKColor FaintLine = new(0xFF453A29);
    public static readonly SKColor Gold = new(0xFFE8C47A);
    public static readonly SKColor Paper = new(0xFFF1E7D2);
    public static readonly SKColor Dim = new(0xFFA2957E);
    public static readonly SKColor Cinnabar = new(0xFFC9483A);
    public static readonly SKColor DeepCinnabar = new(0xFF862419);

    public static readonly SKColor Grey = new(0xFFC9C4B8);
    public static readonly SKColor Green = new(0xFF6FCB6A);
    public static readonly SKColor Blue = new(0xFF58A6F0);
    public static readonly SKColor Purple = new(0xFFB77BF2);
    public static readonly SKColor Orange = new(0xFFF59B3D);
    public static readonly SKColor Red = new(0xFFF0554A);
    public static readonly SKColor Yellow = new(0xFFF5D84A);
    public static readonly SKColor Pink = new(0xFFFF8AD0);

    /// <summary>As near to black as still shows on a panel.</summary>
    public static readonly SKColor Jet = new(0xFF5E6470);

    public static readonly TextStyle Logo = new(Fonts.Logo, 190, Gold) { Outline = Ink, LineSpacing = 1.15f };
    public static readonly TextStyle Display = new(Fonts.Title, 120, Gold) { Outline = Ink, LineSpacing = 1.15f };
    public static readonly TextStyle Title = new(Fonts.Title, 54, Gold) { LineSpacing = 1.2f };
    public static readonly TextStyle Sign = new(Fonts.Title, 42, Gold) { LineSpacing = 1.2f };
    public static readonly TextStyle Strong = new(Fonts.Body, 38, Gold);
    public static readonly TextStyle Body = new(Fonts.Body, 33, Paper);
    public static readonly TextStyle Small = new(Fonts.Body, 28, Paper);
    public static readonly TextStyle Caption = new(Fonts.Body, 28, Dim);

    /// <summary>For text that stands on a picture.</summary>
    public static readonly TextStyle Outlined = new(Fonts.Body, 28, Paper) { Outline = Ink };

    static readonly SKColor[] Qualities = [Grey, Green, Blue, Purple, Orange, Red, Yellow, Pink];

    /// <summary>The colour of a quality from 1 to 8.</summary>
    public static SKColor OfQuality(int quality) => Qualities[Math.Clamp(quality, 1, Qualities.Length) - 1];

    /// <summary>Wraps text in a tag of that colour.</summary>
    public static string Tinted(object text, SKColor color) => $"<color={color}>{text}</color>";

    public static SKColor Mix(SKColor from, SKColor to, float share)
    {
        return new SKColor(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue));

        byte Between(byte first, byte last) => (byte)float.Lerp(first, last, share);
    }

    /// <summary>Gives the colour tags tints that read well on the panels.</summary>
    public static void Install()
    {
        (string, SKColor)[] tags =
            [("white", Paper), ("grey", Dim), ("green", Green), ("blue", Blue), ("purple", Purple), ("orange", Orange), ("red", Red), ("yellow", Yellow), ("pink", Pink)];
        foreach (var (name, color) in tags)
            RichText.Colors[name] = color;
    }
}
