/*
 * Draws a ring's glow, halo and animal at the size given to Layout. Its Light also colours the
 * frame of Animalitem and the title in RingText, so the three agree on a ring's grade.
 */
using SkiaSharp;

namespace Quorilane;

/// <summary>A god ring drawn large: its animal inside its halo, in the light of its grade.</summary>
public class RingFigure : BaseMono
{
    static readonly SKColor[] Lights = [Theme.Grey, Theme.Yellow, Theme.Purple, Theme.Blue, Theme.Red, Theme.Gold];

    /// <summary>
    /// Grades start at 1 and the array at 0. Age 99 is grade 1 and grey, age 1000 is grade 3 and
    /// purple, and grades above 6 stay gold.
    /// </summary>
    public static SKColor Light(Animal_Ring_VO ring) => Lights[Math.Min(RingAges.Grade(ring.InitialGrow), Lights.Length) - 1];

    public static Node Layout(string name, float size) => Stack(name,
        Kit.Glow("Glow", Theme.Gold),
        Kit.Picture("Halo", null),
        Kit.Icon("Animal", null, size * 0.46f).Centered()).Size(size).With<RingFigure>();

    public void Show(Animal_Ring_VO ring)
    {
        Find<Image>("Glow").Tint = Light(ring).WithAlpha(130);
        SetPicture("Halo", PictureKeys.HaloOfAge(ring.InitialGrow));
        SetPicture("Animal", PictureKeys.Zodiac(ring.type));
    }
}
