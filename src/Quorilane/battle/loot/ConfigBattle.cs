namespace Quorilane;

/// <summary>Rolls a monster's drop group. What is won waits in <see cref="SumSave"/> until it is settled or claimed.</summary>
public static partial class ConfigBattle
{
    public const string BagFull = "拣取失败,背包已满";

    /// <summary>A boss rolls until enough lines are won, which a group of unknown names would never allow.</summary>
    const int MostBossDraws = 100_000;

    static readonly PerRun<Dictionary<string, DropChance[]>> CalculationBattle = new();

    static bool BagHasRoom => BagPages.TakesLoot;

    /// <summary>Forgets the drop groups read so far.</summary>
    public static void Instance() => CalculationBattle.Value = null;

    /// <summary>The roll of a kill: <paramref name="number"/> draws, or that many drops of a boss. Logs to <see cref="SumSave.ReplyInfo"/>.</summary>
    /// <returns>The gold among the drops, which the caller gathers.</returns>
    public static int LoadSetting(crtMaxHeroVO monster, int number)
    {
        var group = GroupOf(monster.Name);
        int gold = 0;
        if (monster.monsterTypes != MonsterTypes.Boss)
        {
            for (int draw = 0; draw < number; draw++) CalculationBag(Dice.Pick(group), monster.show_name, boss: false, ref gold);
            return gold;
        }

        PendingDrops.Add(SumSave.BattleDrops, "经验球", PendingConsumables.Mineral);
        string name = $"[Boss] {monster.show_name}";
        for (int draw = 0, won = 0; won < number && draw < MostBossDraws; draw++)
            if (CalculationBag(Dice.Pick(group), name, boss: true, ref gold)) won++;
        return gold;
    }

    /// <summary>The roll of offline earnings: no gold, no log, and materials go to <see cref="SumSave.UserConsumables"/>.</summary>
    public static OfflineRoll LoadSetting(string monster, int number)
    {
        var group = GroupOf(monster);
        // A long claim draws each line thousands of times: what a line's item is, is looked up once for the roll.
        var items = new (int Kind, StditemsVO? Template)?[group.Length];
        var (refused, overflow) = (0, (string?)null);
        for (int draw = 0; draw < number; draw++)
        {
            int index = Dice.Below(group.Length);
            var line = group[index];
            if (!line.Roll() || line.IsGold) continue;
            var (kind, template) = items[index] ??= (CrateStditems.classification(line.Item), CrateStditems.TemplateOf(line.Item));
            if (kind is CrateStditems.BookDrop or CrateStditems.MaterialDrop && PendingConsumables.Change(line.Item, 1, StdMode(kind)) is { } change
                && PendingConsumables.TryAdd(SumSave.UserConsumables, change) == null)
                overflow ??= PendingConsumables.Full(change);
            else if (kind == CrateStditems.EquipmentDrop)
            {
                // What the bag or the filters turn away is only drawn, never built.
                int quality = CrateStditems.Quality(false);
                if (BagHasRoom && PassesFilters(quality, template?.Shape ?? 0)) SumSave.AllDropBags.Add(CrateStditems.CrateStditem(line.Item, template, quality, false));
                else
                {
                    CrateStditems.ForgoStditem(template, quality, false);
                    refused++;
                }
            }
        }
        return new(refused, overflow);
    }

    static DropChance[] GroupOf(string monster)
    {
        var groups = CalculationBattle.Value ??= [];
        if (!groups.TryGetValue(monster, out var group)) groups[monster] = group = [.. Config_Battle_VO.ConfigBattle(monster).Select(DropChance.Parse)];
        return group;
    }

    /// <returns>Whether the line counts as a drop.</returns>
    static bool CalculationBag(DropChance line, string name, bool boss, ref int gold)
    {
        if (!line.Roll()) return false;
        if (line.IsGold)
        {
            if (line.Amount is not { } amount) return true;
            gold += amount;
            if (SumSave.user_OffLine.ShowsLoot) SumSave.ReplyInfo.Add($"{name} 掉落 {amount}金币(+{SumSave.BattleState.moeny}%)");
            return true;
        }

        int kind = CrateStditems.classification(line.Item);
        if (kind == CrateStditems.EquipmentDrop) PickUp(CrateStditems.CrateStditem(line.Item, CrateStditems.Quality(boss), boss), name);
        else if (kind is CrateStditems.BookDrop or CrateStditems.MaterialDrop)
        {
            SumSave.ReplyInfo.Add($"{name} 掉落 {line.Item} * 1");
            if (!Queue(SumSave.BattleDrops, line.Item, kind)) SumSave.ReplyInfo.Add($"拣取失败,{line.Item}数量已达上限");
        }
        return kind != CrateStditems.UnknownDrop;
    }

    static void PickUp(Bag_Base_VO item, string name)
    {
        SumSave.ReplyInfo.Add($"{name} 掉落 " + Theme.Tinted($"{(Quality)item.Quality}级 {item.Name}", Theme.OfQuality(item.Quality)));
        bool luckyNecklace = item.Anicount >= 1 && item.StdMode == "Necklace";
        if (!BagHasRoom) SumSave.ReplyInfo.Add(BagFull);
        else if (luckyNecklace || PassesFilters(item)) SumSave.AllDropBags.Add(item);
        else SumSave.ReplyInfo.Add(item.Shape < SumSave.user_OffLine.QualityGrade ? "品质回收过滤中" : "等级回收过滤中");
    }

    static bool PassesFilters(Bag_Base_VO item) => PassesFilters(item.Quality, item.Shape);

    static bool PassesFilters(int quality, int shape) => quality >= SumSave.user_OffLine.QualityLv && shape >= SumSave.user_OffLine.QualityGrade;

    static bool Queue(List<Bag_Consumables_VO> pending, string name, int kind) => PendingDrops.Add(pending, name, StdMode(kind));

    static string StdMode(int kind) => kind == CrateStditems.BookDrop ? PendingConsumables.Book : PendingConsumables.Mineral;
}

/// <summary>What an offline roll could not take.</summary>
/// <param name="Refused">The pieces of equipment that the bag or the filters refused.</param>
/// <param name="Overflow">The refusal of a material or a book that its stack could not hold, or null.</param>
public readonly record struct OfflineRoll(int Refused, string? Overflow);
