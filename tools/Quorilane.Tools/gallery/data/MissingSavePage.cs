/*
 * Damages a player's files in one way after another and shoots what the next launch shows. The
 * local Launch quits the game, runs the given loss, launches again and takes a picture if it has a
 * state name. A loss often repairs what an earlier one did, so the steps can't be reordered or
 * dropped alone. Later shots cover a foreign profile, a claim changed by another device and a
 * store folder deleted while the game runs.
 */
namespace Quorilane.Tools;

/// <summary>What a player sees when a part of the save is gone or damaged, or when another device has taken the account.</summary>
sealed class MissingSavePage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer().Relogin();
        var world = Path.Combine(game.Store.Folder, game.Store.Config.StoreFile);
        // Kept in memory before any loss, since later steps delete or overwrite the file.
        var bytes = File.ReadAllBytes(world);
        Launch(game, "profiles", () => Directory.Move(LocalProfiles.Folder, LocalProfiles.Folder + "-kept"));
        Launch(game, "world", () =>
        {
            Directory.Move(LocalProfiles.Folder + "-kept", LocalProfiles.Folder);
            File.Delete(world);
        });
        Launch(game, "empty", () => File.WriteAllBytes(world, []));
        // Only the first third is written: 12,288 bytes would become 4,096.
        Launch(game, "damaged", () => File.WriteAllBytes(world, bytes[..(bytes.Length / 3)]));
        Launch(game, "foreign", () =>
        {
            File.Delete(world);
            using var link = EmbeddedLink.OpenAsItIs($"Data Source={world}");
            link.Execute("CREATE TABLE notes (body TEXT)");
        });
        Launch(game, "journal", () =>
        {
            File.Delete(world);
            // Leaves a journal of 4096 bytes with no world file beside it.
            File.WriteAllBytes(world + "-wal", bytes[..4096]);
        });
        // A null state repairs and launches without a picture.
        Launch(game, null, () =>
        {
            File.Delete(world + "-wal");
            File.WriteAllBytes(world, bytes);
        });
        var preferences = Path.Combine(game.Store.Folder, Preferences.FileName);
        Launch(game, "stray-world", () =>
        {
            File.Move(world, world + ".kept");
            Directory.CreateDirectory(world);
        });
        // The world is still a directory here, so two things are out of place at once.
        Launch(game, "strays", () =>
        {
            Directory.Move(LocalProfiles.Folder, LocalProfiles.Folder + "-kept");
            File.WriteAllText(LocalProfiles.Folder, "a note");
        });
        Launch(game, "stray-preferences", () =>
        {
            Directory.Delete(world);
            File.Move(world + ".kept", world);
            File.Delete(LocalProfiles.Folder);
            Directory.Move(LocalProfiles.Folder + "-kept", LocalProfiles.Folder);
            File.Delete(preferences);
            Directory.CreateDirectory(preferences);
        });
        Launch(game, null, () => Directory.Delete(preferences));

        var profile = File.ReadAllText(Path.Combine(LocalProfiles.Folder, "1.json"));
        // Profile 2 is a copy of profile 1 with the id replaced by 32 f's.
        File.WriteAllText(Path.Combine(LocalProfiles.Folder, "2.json"), profile.Replace(LocalProfiles.List()[0].Id!, new string('f', 32)));
        game.ChooseProfile(2).PressStart();
        gallery.Shoot(game, "Alert-foreign-profile");
        game.Confirm();

        game.LogIn(1);
        game.Store.Db.Update(Schema.UserClaim, Where.Always, ("claim", "another device"));
        game.ExpectErrors(() => game.Send(NotiList.MilitaryExploits));
        gallery.Shoot(game, "Alert-takeover");

        game.Confirm();
        game.LogIn(1);
        Directory.Delete(game.Store.Folder, recursive: true);
        App.AsksBeforeClosing();
        game.Advance(1);
        gallery.Shoot(game, "VanishedWorldAlert-at-close");

        void Launch(GameDriver game, string? state, Action loss)
        {
            // Quitting comes first so that the loss falls between two runs.
            game.Quit();
            loss();
            game.Launch();
            game.Advance(1);
            if (state != null)
                gallery.Shoot(game, $"{nameof(MissingSaveAlert)}-{state}");
        }
    }
}
