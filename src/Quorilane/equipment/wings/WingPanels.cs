/*
 * Shows the player's wings, lets one be selected, and puts it on a hero or opens the devouring
 * view for it. Show rebuilds the strip and selects again by id, so each action changes the data or
 * selectedId first and then calls Show. Wearing goes through a popup: GoBattlePet draws the two
 * battle slots, and selectEquip moves the wing to the hero in the chosen one. A wing's heroid
 * holds its wearer, or the player's uid when nobody wears it.
 */
namespace Quorilane;

/// <summary>The hero window's wing tab. It keeps the selected wing's id, because gaining a wing replaces every record.</summary>
public partial class WingPanels : BasePanel
{
    static readonly string[] SlotButtons = ["Hero", "Player"];

    int selectedId;
    Node slotChoice = null!;
    WingDevourView devourView = null!;

    /// <summary>
    /// Null when no wing in the list has the id, a case that WithSelection answers with a toast
    /// before any action runs.
    /// </summary>
    WingVO? Selected => SumSave.CrtAllWing.Find(wing => wing.id == selectedId);

    public override void Show()
    {
        base.Show();
        var items = WingItem.List(Find("container"), SumSave.CrtAllWing, Select);
        // Falls back to the first wing when the selected one is gone. With no wings at all,
        // nothing is selected and the details stay as they were.
        if ((items.Find(item => item.Data.id == selectedId) ?? items.FirstOrDefault()) is { } chosen)
            Select(chosen);
    }

    /// <summary>
    /// Both popups belong to the hero window and not to this tab, so hiding the tab alone would
    /// leave them open.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        CloseSlotChoice();
        devourView.Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        // The popups are added to the enclosing window, so this panel must already sit inside a
        // HeroPanels1 when Setup runs.
        var window = Ancestor<HeroPanels1>()!;
        devourView = window.AddPopup(Parts.Build<WingDevourView>()).Require<WingDevourView>();
        // After a meal the strip and the details are drawn again, without the eaten wing.
        devourView.Devoured += Show;
        slotChoice = window.AddPopup(SlotChoiceLayout());
        slotChoice.Find("CloseButton")!.OnClick(CloseSlotChoice);
        slotChoice.Find("Mask")!.OnClick(CloseSlotChoice);
        foreach (var (index, name) in SlotButtons.Index())
            slotChoice.Find(name)!.OnClick(() => selectEquip(index + 1));
        Bind("Bg/GoBattle", () => WithSelection(GoBattlePet));
        Bind("Bg/strengthen", () => WithSelection(OpenStrengthenImage));
        Bind("Bg/selectHero", () => OpenSelectHero(window));
    }

    static HeroVO? HeroOn(int battleSlot) => SumSave.CrtAllHero.Find(hero => hero.SelectPos == battleSlot);

    void Select(WingItem item)
    {
        var wing = item.Data;
        var wearer = SumSave.CrtAllHero.Find(hero => hero.HeroID == wing.heroid);
        selectedId = wing.id;
        item.Node.Require<Choice>().Choose();
        SetPicture("Bg/icon", PictureKeys.Wing(wing.name));
        SetText("Bg/Name", wing.name);
        SetText("Bg/Content", WingText.ShowInfo(wing));
        SetText("Bg/Equiped", $"{RichText.Escape(wearer?.Name ?? "")} 已穿戴");
        // For an unworn wing no hero is found and the line above has an empty name, but it is
        // hidden here.
        Find("Bg/Equiped").SetActive(wing.heroid != wing.uid);
    }

    void WithSelection(Action action)
    {
        if (Selected == null)
            AlertDec.Show("请选择翅膀");
        else
            action();
    }

    /// <summary>
    /// Slots are read each time the popup opens, so a changed line-up shows. An empty slot can
    /// still be clicked, and selectEquip then refuses it.
    /// </summary>
    void GoBattlePet()
    {
        slotChoice.SetActive(true);
        foreach (var (index, name) in SlotButtons.Index())
        {
            var hero = HeroOn(index + 1);
            slotChoice.Find($"{name}/Figure")!.Require<Image>().Show(hero == null ? "ui/empty" : PictureKeys.Hero(hero.Type));
            slotChoice.Find($"{name}/Text")!.Require<Text>().Value = hero == null ? "空位" : RichText.Escape(hero.Name);
        }
    }

    void OpenStrengthenImage() => devourView.Open(selectedId);

    void CloseSlotChoice() => slotChoice.SetActive(false);

    void selectEquip(int battleSlot)
    {
        if (HeroOn(battleSlot) is not { } hero)
        {
            AlertDec.Show("该位置没有上阵角色");
            return;
        }
        // The hero's present wing goes back to the player first, so that the hero ends up with
        // just the new one. If that is the selected wing itself, the next step hands it straight
        // back.
        foreach (var worn in SumSave.CrtAllWing.FindAll(wing => wing.heroid == hero.HeroID))
            Hand(worn, SumSave.UserBase.uid);
        // Selected was checked by WithSelection before the popup opened. A wing worn by another
        // hero leaves that hero, since heroid holds a single wearer.
        Hand(Selected!, hero.HeroID);
        AlertDec.Show("穿戴成功");
        CloseSlotChoice();
        Show();
    }

    /// <summary>
    /// Changes the shared record before sending it, so the refresh carries the new wearer.
    /// </summary>
    void Hand(WingVO wing, string wearer)
    {
        wing.heroid = wearer;
        SendNotification(NotiList.Refresh_Wing, wing);
    }

    /// <summary>
    /// Steps to the next hero and selects the wing that hero wears. With fewer than two heroes
    /// there is nobody to switch to.
    /// </summary>
    void OpenSelectHero(HeroPanels1 window)
    {
        if (SumSave.CrtAllHero.Count < 2)
            return;
        var hero = HeroRoster.After(window.crt_hero.HeroID);
        window.SelectPlayer(hero.HeroID);
        // selectedId has to be set before Show, which selects by it. If the hero wears no wing,
        // the former selection stays.
        if (SumSave.CrtAllWing.Find(wing => wing.heroid == hero.HeroID) is { } worn)
            selectedId = worn.id;
        else
            AlertDec.Show("该角色还没有穿戴翅膀");
        Show();
    }
}
