namespace Quorilane;

/// <summary>What each kind of code grants. Every method gives null for a row that makes no sense, and changes nothing until its grant is run.</summary>
public static partial class GiftCodes
{
    /// <summary>The type that each player may redeem once. Any other is good once in all.</summary>
    public const string Pack = "礼包";

    /// <summary>The type of the reward rows of pre-registration packs, which are no codes themselves.</summary>
    public const string Appointment = "预约礼包";

    public const string Empty = "请输入礼包码", Unseen = "礼包码里不能有空格或看不见的字符";

    /// <summary>Before login there is nobody to give to, and only the operators' tools act.</summary>
    public static CodeGrant? GrantOf(ExchangeVO code, MySqlProxy store) => OperatorTool(code.type) ?? (SumSave.crtHero == null ? null : ReceiveGiftBag(code, store));

    static CodeGrant? OperatorTool(string type) => type switch
    {
        "解除验证" => Toasting("验证已解除", new(() =>
        {
            SumSave.RelieveVerificationDB = true;
            Preferences.SetInt(UserProxy.CheatFlag, 0);
        })),
        "查看时间" => new(() => Alert.Show("查看时间", string.Join('\n', ClockMarks.Select(key => $"{key} {Preferences.GetString(key, "无")}")))),
        "重置时间" => Toasting("时间已重置", new(() => Array.ForEach(ClockMarks, Preferences.Delete))),
        _ => null,
    };

    static string[] ClockMarks => [KeyList.baseTime, MySqlProxy.Validation];

    static CodeGrant? ReceiveGiftBag(ExchangeVO code, MySqlProxy store) => (code.type, Number: NumberIn(code.ExchangeNumber)) switch
    {
        (Pack, _) => PackOf(code, store),
        ("物品", _) when code.ExchangeNumber == "技能" => ProfessionsBook(),
        ("物品", var count) => Toasting(Done("领取物品", $"{code.Exchange} {count}"), Goods(code.Exchange, count, code.Download)),
        ("首冲", > 0 and var value) => Toasting(Done("充值", value), new(() => store.RechargeDiamonds(value, Recharge.Offline))),
        ("月卡", > 0 and <= 999 and var cards) => Toasting(Done("充值 月卡 *", cards), new(() => store.Monthly_Card(cards))),
        ("累充", var zodiac) when RechargeTiers.CanGrant(code.Exchange, zodiac) =>
            new(() => store.ActivityReceiveEquity(code), RechargeTiers.Goods(code.Exchange), RechargeTiers.Balances(code.Exchange)),
        ("翅膀", > 0 and var kind) => new(() => store.OpenWing(kind)),
        ("魂环", var level) => Toasting("获得魂环", Ring(NumberIn(code.Exchange), level, code.Download)),
        ("战功", > 0 and var exploits) => Toasting($"获得战功{exploits}", new(() => Exploits.Add(exploits), new BalanceGains(Exploits: exploits))),
        ("等级", > 0 and var level) when level < AddLv.NeedLvExp.Length => Toasting($"等级调整{level},重启生效", new(() => SetLevels(level))),
        _ => null,
    };

    static CodeGrant? PackOf(ExchangeVO code, MySqlProxy store) => (code.Exchange, Number: NumberIn(code.ExchangeNumber)) switch
    {
        ("金币" or "元宝", var amount) => Toasting($"领取礼包 {ShowColor.Red(amount)}{code.Exchange} 已完成", Currency(code.Exchange, amount)),
        ("物品", _) => code.ExchangeNumber.Split(' ') is [var name, var count]
            ? Toasting(Done("领取物品", $"{name} * {count}"), Goods(name, NumberIn(count), code.Download))
            : null,
        ("翅膀", > 0 and var kind) => Toasting(Done("领取礼包", "翅膀"), new(() => store.OpenWing(kind))),
        ("魂灵", var level) => Toasting(Done("领取礼包", "满属性魂环"), Ring(3 * SumSave.crtHero!.Type, level, CrateStditems.PerfectRing)),
        _ when code.PropType == Appointment => AppointmentRewards(store.ReadAppointmentGift().Where(reward => reward.Download <= code.PropLv)),
        _ => null,
    };

    static CodeGrant? ProfessionsBook()
    {
        var book = SumSave.crtHero!.Type switch { 3 => "召唤神兽", 2 => "冰咆哮", _ => "烈火剑法" };
        return Toasting(Done("领取礼包", book), Goods(book, 1, Addition.BookStack));
    }

    /// <summary>What a reward calls ingots is paid in silver coin. Gold stops at its cap; silver coin that would not fit refuses the code.</summary>
    static CodeGrant? Currency(string name, int amount) => (amount > 0 ? name : null) switch
    {
        "金币" => new(() => Send(NotiList.Add_Money, amount)),
        "元宝" => new(() => Send(NotiList.silverCoin, amount), new BalanceGains(Silver: amount)),
        _ => null,
    };

    /// <summary>Goods that their stack cannot hold are well made all the same: the grant carries them, and the bag refuses it.</summary>
    static CodeGrant? Goods(string name, int count, int kind) =>
        ForeignGoods.AreWellMade(name, count, kind) ? new(() => ForeignGoods.Deliver(name, count, kind), [ForeignGoods.Change(name, count, kind)]) : null;

    static CodeGrant? Ring(int zodiac, int level, int grade) => zodiac is >= 1 and <= 12 && level is >= 1 and <= 9
        ? new(() => Send(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac(zodiac, level, grade)))
        : null;

    static void SetLevels(int level)
    {
        SumSave.CrtAllHero.ForEach(hero => hero.Lv = level);
        Send(NotiList.Add_Exp, 0);
    }

    /// <summary>0 for a text that is no whole number.</summary>
    static int NumberIn(string text) => int.TryParse(text, out var number) ? number : 0;

    static string Done(string verb, object what) => $"{verb} {ShowColor.Red(what)} 已完成";

    static CodeGrant? Toasting(string toast, CodeGrant? grant) => grant?.Then(() => AlertDec.Show(toast));

    static void Send(string notification, object data) => AppFacade.I.SendNotification(notification, data);
}
