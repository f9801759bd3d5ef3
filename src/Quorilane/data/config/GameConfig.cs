using System.Text.Json.Serialization;

namespace Quorilane;

/// <summary>The settings.json of the data folder. Every key is optional; with no server the game plays on the embedded store.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed partial record GameConfig
{
    public static GameConfig Current => GameStore.Current.Config;

    public string Server { get; init; } = "";

    public int Port { get; init; } = 3306;

    public string Database { get; init; } = "db_Quorilane";

    public string User { get; init; } = "";

    public string Password { get; init; } = "";

    /// <summary>The embedded store's file in the data folder.</summary>
    public string StoreFile { get; init; } = "world.db";

    /// <summary>The password of local database files, which the embedded store is not one of.</summary>
    public string LocalDatabasePassword { get; init; } = "";

    /// <summary>The line that tells a player with a blocked account whom to ask.</summary>
    public string Contact { get; init; } = "请联系游戏管理员";

    public PlatformConfig Platform { get; init; } = new();

    public AdsConfig Ads { get; init; } = new();

    [JsonIgnore]
    public bool UsesServer => Server != "";

    /// <summary>The server as the player is told it: host and port.</summary>
    [JsonIgnore]
    public string Address => $"{Server}:{Port}";

    /// <summary>Not the record's own form, which would print the passwords.</summary>
    public override string ToString() => UsesServer ? $"{Server}:{Port}/{Database}" : StoreFile;
}
