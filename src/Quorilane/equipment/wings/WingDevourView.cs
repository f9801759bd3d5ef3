/*
 * Lets one wing absorb another that no hero wears. Open sets the eater and lists the spares, a
 * click on a tile chooses the food and previews the gain, and Strengthen applies it. Afterwards
 * the view reopens on the same eater and raises Devoured, so that its owner can redraw.
 */
namespace Quorilane;

/// <summary>Feeds a spare wing to the selected one.</summary>
public partial class WingDevourView : BasePanel
{
    int eaterId;
    int? foodId;

    public event Action? Devoured;

    WingVO Eater => SumSave.CrtAllWing.First(wing => wing.id == eaterId);

    /// <summary>
    /// A wing whose heroid is the player's own uid is worn by nobody, so worn wings cannot be
    /// eaten.
    /// </summary>
    List<WingVO> Spares => SumSave.CrtAllWing.FindAll(wing => wing.heroid == SumSave.UserBase.uid && wing.id != eaterId);

    public void Open(int wingId)
    {
        (eaterId, foodId) = (wingId, null);
        Show();
        SetPicture("strengthenicon", PictureKeys.Wing(Eater.name));
        SetPicture("Food", "ui/unknown");
        SetText("baseinfo", $"{WingText.ShowInfo(Eater)}\n{ShowColor.Grey("当前属性")}");
        SetText("strengtheninfo", "请选择吞噬翅膀");
        WingItem.List(Find("crtstrengthenlist"), Spares, SelectStrengthen);
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("strengthen", Strengthen);
    }

    void SelectStrengthen(WingItem item)
    {
        foodId = item.Data.id;
        SetPicture("Food", PictureKeys.Wing(item.Data.name));
        SetText("strengtheninfo", $"{WingText.Preview(Eater, item.Data)}\n{ShowColor.Grey("红字是可能增加的点数")}");
    }

    void Strengthen()
    {
        // Finds nothing when no food is chosen yet, or when the chosen wing is no longer a spare.
        if (Spares.Find(wing => wing.id == foodId) is not { } food)
            return;
        var eater = Eater;
        // Carries the food's id to MySqlProxy.RefreshWing, which deletes that row and sets the
        // field back to 0.
        eater.Hit_Point_Backstab = food.id;
        eater.attributevalue = WingDevouring.Result(eater.attributevalue, food.attributevalue);
        SumSave.CrtAllWing.Remove(food);
        SendNotification(NotiList.Refresh_Wing, eater);
        // Reopening clears foodId, so another press does nothing until a new food is chosen.
        Open(eaterId);
        Devoured?.Invoke();
    }
}
