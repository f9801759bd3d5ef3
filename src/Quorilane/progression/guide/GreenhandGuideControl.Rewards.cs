namespace Quorilane;

public partial class GreenhandGuideControl
{
    const int RewardQuality = 7;

    /// <summary>The book that each profession is given, by its number less one.</summary>
    static readonly string[] RewardBooks = ["刺杀剑术", "雷电术", "灵魂火符"];

    /// <summary>The toast that refuses the claim because the bag or a balance cannot hold its rewards, or null. Asked before the guide moves on.</summary>
    public string? Refusal() => crtTask is { } task && Rewards(task) is var rewards
        ? PendingConsumables.Refusal(rewards.Select(reward => Goods(reward.Kind, reward.Name, reward.Count))) ?? Balances(rewards).Refusal
        : null;

    static BalanceGains Balances(List<(string Kind, string Name, int Count)> rewards) =>
        new(Exploits: rewards.Where(reward => reward.Kind == "战功").Sum(reward => (long)reward.Count),
            Experience: rewards.Where(reward => reward.Kind == "经验").Sum(reward => (long)reward.Count));

    /// <summary>Moves on before paying, so that whatever a reward sets off counts for the new task against its own target.</summary>
    public void Claim()
    {
        if (!CanClaim || crtTask is not { } finished || Refusal() != null)
            return;
        userTask.taskid = FindTaskIdByOrder(++userTask.taskorder);
        userTask.progress = curTaskProgress = 0;
        Send(NotiList.Guide_ComplateTask);
        SendAward(finished);
        CheckNextTask();
    }

    static void SendAward(GreenhandGuide_TotalTaskVO finished)
    {
        var rewards = Rewards(finished);
        if (rewards.Count == 0)
            return;
        foreach (var (kind, name, count) in rewards)
            Pay(kind, name, count);
        Send(NotiList.RefreshConsumables);
        AlertDec.Show("获得：\n" + string.Concat(rewards.Select(reward => $"{reward.Name}*{reward.Count}\n")));
    }

    static List<(string Kind, string Name, int Count)> Rewards(GreenhandGuide_TotalTaskVO task) =>
        task.AwardType is [] or ["null", ..] ? [] : [.. task.AwardType.Zip(task.Award, task.AwardNumber)];

    /// <summary>The change of the stacks that a reward queues, or null for one that pays otherwise.</summary>
    static Bag_Consumables_VO? Goods(string kind, string name, int count) => kind switch
    {
        "材料" => Addition.Stack(name, count, Addition.MineralStack),
        "技能" => Addition.Stack(Book, count, Addition.BookStack),
        _ => null,
    };

    static string? Book => RewardBooks.ElementAtOrDefault(SumSave.crtHero!.Type - 1);

    static void Pay(string kind, string name, int count)
    {
        switch (kind)
        {
            case "货币" when name == "金币": Send(NotiList.Add_Money, count); break;
            case "魂环": Send(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac(Dice.Between(1, 12), 1, 1)); break;
            case "宝石": Send(NotiList.Crate_Gems, Enumerable.Range(0, count).Select(_ => NewGem.Random(1)).ToList()); break;
            case "材料" or "技能": PendingConsumables.Queue(Goods(kind, name, count)); break;
            case "经验": Send(NotiList.Add_Exp, count); break;
            case "装备": Send(NotiList.CrateEquip, CrateStditems.CrateStditem(name, RewardQuality, false)); break;
            case "宠物": Send(NotiList.CratePet, new UserPetVO { type = (int)Enum.Parse<PetList>(name), SkillLv = 1 }); break;
            case "战功": Exploits.Add(count); break;
        }
    }

    static void Send(string notification, object? data = null) => Facade.I.SendNotification(notification, data);
}
