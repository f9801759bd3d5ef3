/*
 * Shoots the store of each merchant except Material, closing it between visits, then the purchase
 * window with Count10 pressed.
 */
namespace Quorilane.Tools;

sealed class MerchantsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer();
        foreach (var merchant in Enum.GetValues<Store_Type>().Except([Store_Type.Material]))
        {
            game.Visit(merchant);
            gallery.Shoot(game, $"{nameof(Store)}-{merchant}");
            game.Close();
        }

        // The gold is set before the store opens.
        game.SetWallet(gold: 1200).Visit(Store_Type.Consume);
        game.ClickText("大阳太水");
        game.Click("Count10");
        gallery.Shoot(game, nameof(packageOffect));
    }
}
