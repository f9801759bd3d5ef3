/*
 * Runs item rules against a scratch store with working proxies and mediators but no screens. The
 * constructor prepares the store and hands over to Restart, which resets the static state and
 * loads it back through notifications. Tests then act through Send, Give and Wear, and read the
 * outcome from SumSave, Sent or the store. SumSave and Dice are static, so creating another world
 * replaces the state an earlier one was using.
 */
namespace Quorilane.Tests;

/// <summary>The item proxies on a real store, with two heroes, a small catalogue and no screens.</summary>
sealed class ItemWorld : RoutingMediator, IDisposable
{
    public const string Player = "player";
    public const string Hero = "hero";
    public const string OtherHero = "other";

    static readonly string[] Watched = [NotiList.Refresh, NotiList.Add_Money, NotiList.MilitaryExploits];

    public ItemWorld(StoreKind kind = StoreKind.Embedded)
    {
        foreach (var name in Watched) On(name, () => Sent.Add(name));
        Store = new ScratchStore(kind);
        Store.Db.InsertInto(Schema.UserBase, new UserBaseVO { uid = Player }.SetInstaceString());
        GameStore.Attach(Store.Folder);
        Restart();
    }

    public ScratchStore Store { get; }

    /// <summary>What the proxies asked of the mediators that this world lacks.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>
    /// Payload of the latest notification delivered here, whatever its name; null when that one
    /// carried none, and not cleared by Restart.
    /// </summary>
    public object? LastData { get; private set; }

    /// <summary>The state alone, for rules that touch no store.</summary>
    public static void ResetState(int seed = 1)
    {
        Run.Begin();
        SumSave.Reset();
        // A fixed seed makes the rolls repeat from run to run; a test may put in another source
        // afterwards.
        Dice.Source = new Random(seed);
        SumSave.UserBase = new UserBaseVO { uid = Player };
        SumSave.CrtAllHero = [new HeroVO { HeroID = Hero, Lv = 1 }, new HeroVO { HeroID = OtherHero, Lv = 1 }];
        SumSave.AllDbStditems =
        [
            Template("盔", "Helmet", 2), Template("戒", "Ring", 3), Template("链", "Necklace", 8), Template("麻痹戒指", "Special", 1),
            Template("护身戒指", "Special", 1), Template("传送戒指", "Special", 1), Template("血药", "Consume", 0),
            new StditemsVO { show_name = "新手剑", Name = "剑", Looks = "新手剑", StdMode = "Weapon", Shape = 6, Reserved = 1, Dc2 = 7 },
        ];
        SumSave.AllDbSkills =
        [
            new SkillVO { MagName = "火球", show_name = "火球术", EffectType = 1, Power = 8 },
            new SkillVO { MagName = "金身", show_name = "金身", EffectType = 5, Effect = 9, Power = 10, DefMaxPower = 5 },
        ];

        static StditemsVO Template(string name, string kind, int shape) =>
            new() { Name = name, show_name = name, Looks = name, StdMode = kind, Shape = shape };
    }

    /// <summary>Forgets everything in memory and loads it from the store, as a login does.</summary>
    public void Restart()
    {
        // Commits first, so that open changes reach the store before ResetState drops the memory
        // they came from.
        GameStore.Current.Commit();
        ResetState();
        foreach (var proxy in new BaseProxy[] { new BagProxy(), new SkillProxy(), new PetProxy(), new MySqlProxy() }) Facade.I.RegisterProxy(proxy);
        foreach (var mediator in new Mediator[] { new BagMediator(), new SkillMediator(), new PetMediator(), new MySqlMediator(), this })
            Facade.I.RegisterMediator(mediator);
        foreach (var load in new[] { NotiList.Bag_Instance, NotiList.Read_Skill, NotiList.Read_Pet }) Send(load);
        // Drops what the loading itself sent, so that a test sees only the answers to its own
        // steps.
        Sent.Clear();
    }

    /// <summary>One notification in a tick of its own.</summary>
    public void Send(string name, object? data = null)
    {
        SendNotification(name, data);
        GameStore.Current.Commit();
    }

    /// <summary>
    /// Returns the very object that was sent, so a test can change it and send it again.
    /// </summary>
    public Bag_Base_VO Give(string name, int quality = 1)
    {
        var item = CrateStditems.CrateStditem(name, quality, boss: false);
        Send(NotiList.CrateEquip, item);
        return item;
    }

    /// <summary>
    /// Goes through the bag first: the item is created there and then given its hero, which has to
    /// be set before OnEquip is sent.
    /// </summary>
    public Bag_Base_VO Wear(string name, int quality = 1, string hero = Hero)
    {
        var item = Give(name, quality);
        item.HeroUid = hero;
        Send(NotiList.OnEquip, item);
        return item;
    }

    public override void HandleNotification(string name, object? data)
    {
        LastData = data;
        base.HandleNotification(name, data);
    }

    public void Dispose() => Store.Dispose();
}
