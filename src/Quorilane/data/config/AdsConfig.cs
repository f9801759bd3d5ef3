/*
 * Holds the advertisement settings nested in GameConfig; a key absent from settings.json keeps its
 * default here.
 */
using System.Text.Json.Serialization;

namespace Quorilane;

/// <summary>
/// The rule covers this type alone, so nested settings need their own.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class AdsConfig
{
    public string GameId { get; init; } = "quorilane";

    public string InterstitialUnitId { get; init; } = "interstitial";

    public string RewardedUnitId { get; init; } = "rewarded";

    public string BannerUnitId { get; init; } = "banner";

    public bool TestMode { get; init; }
}
