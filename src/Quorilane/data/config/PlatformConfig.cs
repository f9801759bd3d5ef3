using System.Text.Json.Serialization;

namespace Quorilane;

[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class PlatformConfig
{
    /// <summary>The game's id on the store platform. The other three settings are the second platform's.</summary>
    public string GameId { get; init; } = "quorilane";

    public string ClientId { get; init; } = "quorilane";

    public string ClientToken { get; init; } = "";

    public string ServerUrl { get; init; } = "";
}
