/*
 * Shows a gem or a stack of raw stones and lets the player socket or sell a cut gem. Assigning
 * Data opens and redraws the popup, and IsRaw then decides the texts and whether the socket button
 * works. Socketing goes through the hero chooser to selectEquip, which changes the owners and
 * sends the changed gems in one notification. Both actions end by returning to the bag.
 */
namespace Quorilane;

/// <summary>A gem or a stack of raw stones from the bag.</summary>
public partial class GemEquipPopups : BasePanel
{
    /// <summary>Setting it opens the popup.</summary>
    public Gem_VO Data
    {
        get;
        set
        {
            field = value;
            Show();
            Refresh();
        }
    } = null!;

    /// <summary>
    /// Slots count from 1, so an index of 0 marks stones not yet cut for a slot. For these exp
    /// holds the number of stones.
    /// </summary>
    bool IsRaw => Data.index == 0;

    string Exhibition => IsRaw ? $"原石\n数量 * {Data.exp}" : GemSockets.BonusText(Data);

    protected override void Setup()
    {
        base.Setup();
        Bind("Bg/Function/Equip", SelectEquipList);
        Bind("Bg/Function/Sale", OnSale);
    }

    void Refresh()
    {
        var holder = Find("Bg/crtShowGem");
        holder.DestroyChildren();
        holder.AddCell(Data);
        SetText("Bg/baseinfo", IsRaw ? Data.name : $"{Data.name}Lv.{Data.lv}");
        SetText("Bg/Info/HideAttribute", IsRaw ? "原石" : $"装配位置{GemSockets.SlotName(Data.index)} {Data.pos}位");
        SetText("Bg/Info/base", Exhibition);
        SetText("Bg/Help", IsRaw ? "原石要先在【合成】里萃取成宝石,才能镶嵌。" : "宝石镶在角色的装备位上,换装备时留在原处。同一孔位的旧宝石会退回背包。出售可得1点战功。");
        Find<Button>("Bg/Function/Equip").Interactable = !IsRaw;
        Find("SelectEquip").SetActive(false);
    }

    void SelectEquipList()
    {
        Find<HeroChooser>("SelectEquip").Ask(selectEquip);
        Guide.Report(GuideTask.SocketGem);
    }

    void selectEquip(SelectEquipHeroItem row)
    {
        var hero = row.Data!.HeroID;
        // Finds what already sits in the same slot and socket of that hero. This has to run before
        // Data gets the hero's id, or Data would match as well and end up in the list twice.
        var changed = SumSave.CrtGems.FindAll(gem => gem.herouid == hero && gem.index == Data.index && gem.pos == Data.pos);
        // The account's uid as owner puts the old gem back in the bag.
        changed.ForEach(gem => gem.herouid = SumSave.UserBase.uid);
        Data.herouid = hero;
        changed.Add(Data);
        SendNotification(NotiList.Refresh_Gems, changed);
        ReturnToBag();
    }

    void OnSale()
    {
        if (IsRaw)
        {
            AlertDec.Show("原石不可出售");
            return;
        }
        // Room for the point is checked before the sale is sent, so a refusal leaves the gem with
        // the player.
        if (!Exploits.Fits(1))
        {
            AlertDec.Show(Exploits.Full);
            return;
        }
        SendNotification(NotiList.Sale_Gem_Only_Equip, Data);
        Exploits.Add(1);
        AlertDec.Show("宝石已出售,获得1点战功");
        ReturnToBag();
    }

    void ReturnToBag()
    {
        Hide();
        UIManager.Panel<Panel_Bag>().Show();
    }
}
