/*
 * Fills the equipment cell from Data: picture and quality frame first, then the marks for
 * strength, lock, appraisal, suit, good rolls and set gems. A cell can be given another item or
 * null at any time, so ShowMarks sets each mark on or off instead of only adding.
 */
namespace Quorilane;

/// <summary>The equipment cell of every item list. It fills a grid's column unless it is given a size.</summary>
public partial class BagItem : BaseMono
{
    public Bag_Base_VO? Data
    {
        get;
        set
        {
            field = value;
            if (value == null)
                Node.Require<Cell>().Clear();
            else
                Node.Require<Cell>().Show(ItemLooks.Icon(value), value.Quality);
            ShowMarks(value);
        }
    }

    void ShowMarks(Bag_Base_VO? item)
    {
        // With a null item these comparisons come out false, so the marks go off without a branch
        // of their own. Level 0 leaves the text empty, level 3 reads +3.
        SetText("Strengthen", item?.strengthenLv > 0 ? $"+{item.strengthenLv}" : "");
        Find("LockOn").SetActive(item?.OverLap == ItemState.Locked);
        Find("Unidentified").SetActive(item?.IsUnappraised == true);
        Find("show/selectedBorder").SetActive(item?.Suitequiptype > 0);
        Find("show/good").SetActive(item != null && ItemLooks.IsGood(item));
        Find("show/suit").SetActive(item?.SuitType > 0);
        if (item?.SuitType > 0)
            SetPicture("show/suit", PictureKeys.Suit(item.SuitType));

        var gems = Find("gemlist");
        // Gem icons are added anew each time, so those of the previous item have to go first.
        gems.DestroyChildren();
        foreach (var gem in item == null ? [] : GemSockets.SetIn(item))
            gems.Add(GemIcon(gem));
    }
}
