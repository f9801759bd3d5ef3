/*
 * Lists the draws on sale, each with its button, currency, number of picks and price; the page
 * lays out and binds its buttons from this one list.
 */
namespace Quorilane;

public enum DrawCurrency { Exploits, Ingots, Vouchers }

/// <summary>One of the six ways to draw.</summary>
public sealed record DrawOffer(string Button, DrawCurrency Currency, int Picks, int Price)
{
    /// <summary>
    /// Each ten-draw costs as much as nine single ones: 180 against 20, 900 against 100, 18 against
    /// 2.
    /// </summary>
    public static IReadOnlyList<DrawOffer> All { get; } =
    [
        new("onlyExtract", DrawCurrency.Exploits, 1, 20),
        new("TenExtract", DrawCurrency.Exploits, TreasureDraw.TenDraw, 180),
        new("buyOnlyExtract", DrawCurrency.Ingots, 1, 100),
        new("buyTenExtract", DrawCurrency.Ingots, TreasureDraw.TenDraw, 900),
        new("only", DrawCurrency.Vouchers, 1, 2),
        new("Ten", DrawCurrency.Vouchers, TreasureDraw.TenDraw, 18),
    ];

    public bool IsTenDraw => Picks == TreasureDraw.TenDraw;
}
