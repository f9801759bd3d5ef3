/*
 * Holds the surfaces that nodes wear, painted from Theme's colours, so Theme is initialised before
 * the fields here that read it. The fixed skins are built once and shared: nodes that wear one
 * hold the same Picture, and a change to its arguments shows wherever it is used. Cell and Fill
 * make theirs on demand, one for each colour, and keep them in a dictionary.
 */
using SkiaSharp;
using static Quorilane.Theme;

namespace Quorilane;

/// <summary>The painted surfaces that the kit is made of.</summary>
public static class Skins
{
    public static readonly Picture Window = new PanelPicture(PanelTop, PanelBottom, Line, 26) { LineWidth = 3, Ornate = true };
    /// <summary>
    /// Stretches gives a slice of radius + 2, here 20, so the rounded corners lie outside the part
    /// that is stretched.
    /// </summary>
    public static readonly Picture Well = new PanelPicture(Ink.WithAlpha(200), Ink.WithAlpha(150), FaintLine, 18) { Stretches = true };
    /// <summary>
    /// The line is 30% of the way from FaintLine to Line: its red goes from 69 towards 143 and
    /// lands on 91.
    /// </summary>
    public static readonly Picture Card = new PanelPicture(new(0xFF3A3024), new(0xFF282119), Mix(FaintLine, Line, 0.3f), 16) { Stretches = true };
    /// <summary>
    /// Has the same radius as Card, because a Choice swaps the two on one node and the corners
    /// would otherwise jump.
    /// </summary>
    public static readonly Picture ChosenCard = new PanelPicture(new(0xFF5A4526), new(0xFF382A18), Gold, 16) { LineWidth = 3, Stretches = true };
    public static readonly Picture Glass = new PanelPicture(PanelTop.WithAlpha(225), Ink.WithAlpha(225), Line, 18) { Stretches = true };
    /// <summary>
    /// PanelPicture caps the radius at half the shorter side, so 999 means fully round: a pill when
    /// oblong, a circle when square.
    /// </summary>
    public static readonly Picture Pill = new PanelPicture(Ink.WithAlpha(235), Ink.WithAlpha(215), Mix(FaintLine, Line, 0.6f), 999);
    public static readonly Picture Strip = new PanelPicture(PanelTop, Ink, SKColors.Transparent, 0);
    public static readonly Picture Plaque = new PanelPicture(new(0xFF8E2A1F), new(0xFF571510), Gold, 16) { Notched = true, Gloss = true };

    public static readonly Picture Primary = new PanelPicture(Cinnabar, DeepCinnabar, Gold, 16) { Gloss = true };
    public static readonly Picture Secondary = new PanelPicture(new(0xFF4A3D2B), new(0xFF2B2319), Line, 16) { Gloss = true };
    public static readonly Picture Tab = new PanelPicture(new(0xFF241E17), PanelBottom, FaintLine, 14);
    public static readonly Picture ChosenTab = new PanelPicture(new(0xFF9A2E22), new(0xFF621912), Gold, 14) { Gloss = true };
    public static readonly Picture Disc = new PanelPicture(new(0xFF43372A), PanelBottom, Line, 999) { LineWidth = 3 };
    public static readonly Picture RedDisc = new PanelPicture(Cinnabar, DeepCinnabar, Gold, 999) { LineWidth = 4 };
    public static readonly Picture Knob = new PanelPicture(Paper, Gold, Ink, 999) { LineWidth = 3 };
    public static readonly Picture Field = new PanelPicture(new(0xFF0C0A09), Ink, Line, 14);

    public static readonly Picture EmptyCell = new PanelPicture(new(0xFF100D0B), new(0xFF171310), FaintLine, 14);
    /// <summary>
    /// Nearly transparent, since Kit.Cell lays it over the icon and the number, which an opaque
    /// gradient would hide.
    /// </summary>
    public static readonly Picture Highlight = new PanelPicture(Gold.WithAlpha(40), Gold.WithAlpha(10), Paper, 16) { LineWidth = 5 };
    public static readonly Picture SuitBorder = new PanelPicture(Gold.WithAlpha(0), Gold.WithAlpha(36), Gold, 10) { LineWidth = 3 };

    /// <summary>A soft round light. White, to be tinted.</summary>
    public static readonly Picture Glow = new GlowPicture();

    /// <summary>
    /// Keyed by the item's colour and filled by Cell on first request; entries stay, so a later
    /// call with an equal colour gets the same picture.
    /// </summary>
    static readonly Dictionary<SKColor, Picture> Cells = [];
    static readonly Dictionary<SKColor, Picture> Fills = [];

    /// <summary>An item's frame, lit from within in its colour.</summary>
    public static Picture Cell(SKColor color) => Cells.TryGetValue(color, out var skin) ? skin
        : Cells[color] = new PanelPicture(Mix(Ink, color, 0.16f), Mix(Ink, color, 0.08f), Mix(Ink, color, 0.8f), 14) { LineWidth = 3, Light = color.WithAlpha(90) };

    /// <summary>What a bar is filled with.</summary>
    public static Picture Fill(SKColor color) => Fills.TryGetValue(color, out var skin) ? skin
        : Fills[color] = new PanelPicture(Mix(color, SKColors.White, 0.15f), Mix(color, Ink, 0.35f), SKColors.Transparent, 999);
}
