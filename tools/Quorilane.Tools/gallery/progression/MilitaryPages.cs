/*
 * Takes the gallery's pictures of the military screens, first for a newcomer with the suffix
 * "-new", then for a rich player with no suffix. WriteHub shoots the newer hub and its pages for
 * both players. The popups and the older panel are shot for the rich player only, in the same
 * running game, so each step relies on the screens that the step before it left open.
 */
namespace Quorilane.Tools;

sealed class MilitaryPages : IGalleryPage
{
    static readonly (string Entry, string Screen)[] Pages =
    [
        ("Task", nameof(MilitaryExploitsTask2)),
        ("Up", nameof(MilitaryRaisePanels)),
        ("Store", nameof(MilitaryExploitsStore2)),
        ("Treasure", nameof(MilitaryExploitsCollectionStore2)),
        ("Warehouse", nameof(MilitaryExploitsBag2)),
    ];

    static readonly (string Entry, string Screen)[] OlderPages =
    [
        ("MilitaryExploitsTask", nameof(MilitaryExploitsTask)),
        ("MilitaryExploitsBag", nameof(MilitaryExploitsStore)),
        ("MilitaryExploitsTreasure", nameof(MilitaryExploitsCollectionStore)),
        ("MilitaryExtractPanelBuy", nameof(MilitaryExtractPanel)),
    ];

    public void Write(Gallery gallery)
    {
        using (var newcomer = new GameDriver().NewPlayer())
            WriteHub(gallery, newcomer, "-new");

        using var game = new GameDriver().RichPlayer();
        (SumSave.MilitaryExploits.taskMaxNumber, SumSave.MilitaryExploits.lv) = (1, 12);
        // The bounty is taken before WriteHub runs, so the rich player's pictures show the state
        // after it.
        game.OpenMilitary("Task");
        game.TakeBounty();
        game.Close();
        game.Close();
        WriteHub(gallery, game, "");

        ShootPopup("Store", nameof(BuyMilitaryExploitsStoreOffect), nameof(MilitaryExploitsStoreItem));
        ShootPopup("Treasure", "MilitaryExploitsCollectionStore2-result", "TenExtract");
        ShootPopup("Warehouse", nameof(ExtractShowOffect), nameof(MilitaryExtractItem));
        // WriteHub leaves its hub open, and ShootPopup closes only the popup and the page under
        // it. This last close clears the hub before the older panel opens.
        game.Close();

        game.Open(Panels.MilitaryExploitsPanel);
        gallery.Shoot(game, nameof(MilitaryExploitsPanel));
        foreach (var (entry, screen) in OlderPages)
        {
            game.Click($"Btn/{entry}");
            gallery.Shoot(game, screen);
            game.Close();
        }

        // The opener is clicked on the entry's page. The two closes undo the popup and then the
        // page, so the next call starts from the hub.
        void ShootPopup(string entry, string name, string opener)
        {
            game.OpenMilitary(entry);
            game.Click(opener);
            gallery.Shoot(game, name);
            game.Close();
            game.Close();
        }
    }

    static void WriteHub(Gallery gallery, GameDriver game, string state)
    {
        game.Open(Panels.MilitaryExploitsPanel2);
        gallery.Shoot(game, nameof(MilitaryExploitsPanel2) + state);
        foreach (var (entry, screen) in Pages)
        {
            game.OpenMilitary(entry);
            gallery.Shoot(game, screen + state);
            game.Close();
        }
    }
}
