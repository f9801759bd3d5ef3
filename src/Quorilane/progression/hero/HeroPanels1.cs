/*
 * Shows one hero with a row of tabs beneath. SelectPlayer sets the hero by id, and ShowHero draws
 * the header, which Update repeats when level or experience has moved. ShowFunc switches tabs: it
 * asks Refusal first, hides the other tabs, builds the screen if it is new and shows it.
 * WidgetList keeps the built screens for reuse, and openTab names the last one that was let
 * through.
 */
namespace Quorilane;

/// <summary>The hero window: one hero above a row of tabs. Each tab is a screen of its own, built when first opened.</summary>
public partial class HeroPanels1 : BasePanel
{
    /// <summary>
    /// This table feeds the layout's buttons, their click handlers and the window title, so a new
    /// tab needs an entry here.
    /// </summary>
    static readonly Dictionary<Panels, (string Button, string Title)> Tabs = new()
    {
        [Panels.SkillPanels] = ("Skill", "技能"),
        [Panels.WingPanels] = ("Wing", "翅膀"),
        [Panels.HangPanels] = ("HandBook", "图鉴"),
    };

    readonly Dictionary<Panels, BasePanel> WidgetList = [];
    Panels openTab = Panels.SkillPanels;
    string heroId = "";
    (string Id, int Lv, long Exp) shownHero;

    /// <summary>
    /// Looked up by id on each read, so the window holds no reference to a hero object of its own.
    /// </summary>
    public HeroVO crt_hero => HeroRoster.ById(heroId);

    /// <summary>The key under which <see cref="Templates"/> registers a tab.</summary>
    public static string TabTemplate(Panels tab) => $"PanelPrefab/HeroPanels/{tab}";

    public override void Show()
    {
        base.Show();
        ShowFunc(Panels.SkillPanels);
        ShowHero();
    }

    public override void Hide()
    {
        base.Hide();
        HideTabs();
    }

    public void SelectPlayer(string uid)
    {
        heroId = uid;
        ShowHero();
    }

    /// <summary>The battle behind the window gives experience.</summary>
    protected override void Update()
    {
        // Compares with what was last drawn, so the header is not redrawn every frame. A change of
        // name or profession alone does not trigger it.
        if (shownHero != (heroId, crt_hero.Lv, crt_hero.Exp))
            ShowHero();
    }

    public void SetHeroName(string name) => SetText("Content/Name", name);

    /// <summary>Puts a tab's popup over the whole window, hidden. Inside the tab it would cover only the tab.</summary>
    public Node AddPopup(Node popup) => Node.Add(popup.Hidden());

    public void ShowFunc(Panels panelName)
    {
        // A refused tab leaves openTab and the visible screen as they were.
        if (Refusal(panelName) is { } refusal)
        {
            AlertDec.Show(refusal);
        }
        else
        {
            HideTabs();
            // Built on first opening only; later visits show the same instance.
            if (!WidgetList.ContainsKey(panelName))
                WidgetList[panelName] = GetWidegtGameObject(panelName).Require<BasePanel>();
            WidgetList[openTab = panelName].Show();
        }
        // Runs after a refusal too, where it puts the title and the marked button back to the tab
        // that is still open.
        SetText("WindowTitle", Tabs[openTab].Title);
        Find<Choice>($"Content/Function/{Tabs[openTab].Button}").Choose();
    }

    protected override void Setup()
    {
        base.Setup();
        foreach (var (panel, tab) in Tabs)
            Bind($"Content/Function/{tab.Button}", () => ShowFunc(panel));
    }

    /// <summary>
    /// The wings stay closed while the player's list of them is null or empty; a null result lets
    /// the tab open.
    /// </summary>
    static string? Refusal(Panels tab) => tab switch
    {
        Panels.HangPanels => "图鉴功能暂未开放，敬请期待",
        Panels.WingPanels when SumSave.CrtAllWing is not { Count: > 0 } => "翅膀可通过战功商店或活动获取,获取后开启翅膀功能",
        _ => null,
    };

    Node GetWidegtGameObject(Panels panelName) =>
        Resources.Instantiate(TabTemplate(panelName), Find("Content/Widget"))?.Named(panelName.ToString())
        ?? throw new InvalidOperationException($"The hero window has no tab {panelName}.");

    void HideTabs()
    {
        // Only tabs that have been opened are in the list, so hiding does not build any.
        foreach (var tab in WidgetList.Values)
            tab.Hide();
    }

    void ShowHero()
    {
        var hero = crt_hero;
        // Records what is being drawn; without it Update would redraw on every call.
        shownHero = (heroId, hero.Lv, hero.Exp);
        var pitch = ProfessionPitch.Of(hero.Type);
        SetPicture("Content/profession", PictureKeys.Profession(hero.Type));
        SetPicture("Content/hero_icon", PictureKeys.Hero(hero.Type));
        SetHeroName($"Lv.{hero.Lv} {RichText.Escape(hero.Name)}");
        SetText("Content/Role", $"{Theme.Tinted(pitch.Name, pitch.Light)}  {pitch.Role}");
        // The bar and the text below take the same target from AddLv.LV, so they agree.
        Find<Slider>("Content/Exp").Show(hero.Exp, AddLv.LV(hero.Lv));
        SetText("Content/Exp/Text", $"经验 {hero.Exp}/{AddLv.LV(hero.Lv)}");
    }
}
