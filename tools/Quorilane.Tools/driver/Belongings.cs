/*
 * Turns the player's state in SumSave into sorted lines of text, so that two moments can be
 * compared without knowing each record's type. CheckAcrossRestart takes such a list on either side
 * of a new login and throws with the differences. Debts looks at the same state separately, for
 * amounts that have fallen below zero.
 */
namespace Quorilane.Tools;

/// <summary>All that the player owns, as it stands in memory: a restart must find exactly this.</summary>
public static class Belongings
{
    /// <summary>One line for each thing, sorted. The warehouse is listed once it has been loaded.</summary>
    public static List<string> List()
    {
        var user = SumSave.UserBase;
        // Stacks of zero are left out, so an empty stack equals a missing one, while a negative
        // stack still shows. AntoUse is compared only for books. A warehouse not yet loaded is
        // null and adds no lines.
        IEnumerable<string> lines =
        [
            $"gold {user.Money}, exploits {user.MilitaryExploits}, silver {user.Silver}, ingots {user.VIPDiamonds}, VIP {user.EquityNumberLv}",
            $"rank {SumSave.MilitaryExploits?.lv}",
            .. SumSave.CrtAllHero.Select(hero => $"hero {string.Join(',', hero.GetString())}"),
            .. Items("bag", SumSave.CrtAllBag),
            .. SumSave.CrtAllEquip.Select(item => $"worn by {item.HeroUid} {RecordList.Write([item])}"),
            .. Items("warehouse", SumSave.CrtAllHouse ?? []),
            .. SumSave.CrtAllConsumables.Where(stack => stack.Number != 0)
                .Select(stack => $"stack {stack.Name} {stack.StdMode} {stack.Number} {(stack.StdMode == PendingConsumables.Book ? stack.AntoUse : "")}"),
            .. Rows("skill", SumSave.AllHeroSkills),
            .. Rows("pet", SumSave.CrtAllPet),
            .. Rows("ring", SumSave.BagAnimalRings),
            .. Rows("worn ring", SumSave.CrtAllAnimalRings),
            .. Rows("gem", SumSave.CrtGems),
            .. SumSave.CrtAllWing.Select(wing => $"wing {wing.name} {string.Join(',', wing.SetUptadeString())}"),
            .. SumSave.CrtAllExtracts.Select(treasure => $"treasure {treasure.name} {string.Join(',', treasure.SetUptadeString())}"),
            .. SumSave.crtPetUpLvList.Select(training => $"training {training.uid} {string.Join(',', training.SetUptadeString())}"),
        ];
        // Ordinal order does not depend on the culture, and sorting makes the order in which
        // records are loaded irrelevant to the comparison.
        return [.. lines.Order(StringComparer.Ordinal)];
    }

    /// <summary>Quits, logs in again, and fails unless everything is as it was.</summary>
    public static void CheckAcrossRestart(GameDriver game, TimeSpan away = default)
    {
        // The warehouse is requested on both sides of the restart; if only one list held it, its
        // items would appear as lost or found.
        game.Send(NotiList.Read_House);
        game.Quit();
        // Taken after Quit, from what is still in memory, so changes made by quitting count as
        // part of the state to be kept.
        var before = List();
        game.Relogin(away).Send(NotiList.Read_House);
        var after = List();
        // SequenceEqual also notices when one of two identical items is gone. A changed value
        // shows up twice: gold going from 100 to 90 gives the old line under lost and the new one
        // under found.
        if (!before.SequenceEqual(after))
            throw new DriverException($"A restart lost:\n{string.Join('\n', before.Except(after))}\nand found:\n{string.Join('\n', after.Except(before))}");
    }

    /// <summary>Balances and stacks that are below zero.</summary>
    public static IEnumerable<string> Debts()
    {
        var user = SumSave.UserBase;
        (string Name, Tenths Amount)[] balances = [("gold", user.Money), ("exploits", user.MilitaryExploits), ("silver", user.Silver), ("ingots", user.VIPDiamonds)];
        // Stack counts are converted to Tenths so that they can join the balances in one sequence.
        // Zero is not a debt.
        return balances.Concat(SumSave.CrtAllConsumables.Select(stack => (stack.Name, Amount: (Tenths)stack.Number)))
            .Where(held => held.Amount < 0).Select(held => $"{held.Name} {held.Amount}");
    }

    /// <summary>
    /// Each item is written as a list of one, which gives it a line of its own.
    /// </summary>
    static IEnumerable<string> Items(string place, IEnumerable<Bag_Base_VO> items) => items.Select(item => $"{place} {RecordList.Write([item])}");

    static IEnumerable<string> Rows(string kind, IEnumerable<BaseVO> records) => records.Select(record => $"{kind} {string.Join(',', record.FillMySqlite())}");
}
