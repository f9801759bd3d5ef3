namespace Quorilane.Tools;

/// <summary>
/// A tick that a full disk undid, a store that a read-only data folder keeps from opening, and a commit that a server that went
/// away could not be asked about.
/// </summary>
sealed class StoreFaultPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer();
        var world = Path.Combine(game.Store.Folder, game.Store.Config.StoreFile);
        var full = EmbeddedFaults.Of(StoreFaultKind.DiskFull, world);
        game.Do(() => Alert.Show(full.Title, full.AfterRollback));
        gallery.Shoot(game, "Alert-diskfull");

        game.Restart();
        game.Do(() => game.All<LoginPanels>().Single().Notice.Show(EmbeddedFaults.Of(StoreFaultKind.FolderReadOnly, world).AtOpen));
        gallery.Shoot(game, "LoginNotice-readonly");

        game.Restart();
        var lost = ServerFaults.Of(new IOException(), new GameConfig { Server = "db.example.org" });
        game.Do(() => Alert.Show(lost.Title, lost.UnknownOutcome));
        gallery.Shoot(game, "Alert-unknownoutcome");
    }
}
