/*
 * Leads from a tab to an entry to a service. Selecting a tab fills the second row with the numbers
 * of that tab's enum and opens the first entry. The number alone then decides which service
 * appears, so the ranges of the three enums must not overlap. The gem tab has no entries and opens
 * its service directly. ShowOnly activates a service before that service's own Show fills it.
 */
namespace Quorilane;

/// <summary>
/// Starts at 11 because numbers up to 10 lead to pets, 11 to 19 to rings and 20 or more to
/// exchanges. Recipes.Ring subtracts the first value to reach SpecialMaterial, so the order of the
/// rings matters too.
/// </summary>
public enum SpecialList { 麻痹戒指 = 11, 护身戒指, 传送戒指 }

/// <summary>The synthesis hall: four tabs, the entries of the chosen tab, and the one service that the entry calls for.</summary>
public partial class SynthesisPanels : BasePanel
{
    const int GemTab = 4;

    static readonly string[] btnList = ["货币", "宠物", "特戒", "宝石"];

    public override void Show()
    {
        base.Show();
        Select(1);
    }

    public override void Hide()
    {
        base.Hide();
        ShowOnly(null);
    }

    protected override void Setup()
    {
        base.Setup();
        foreach (var (index, name) in btnList.Index())
        {
            var tab = Find("bg/btncrt").Spawn<BtnInfo>();
            tab.Show(index + 1, name);
            tab.Node.OnClick(() => Select(tab.index));
        }
    }

    static IEnumerable<int> EntriesOf(int tab) => tab switch
    {
        1 => Enum.GetValues<Exchange>().Cast<int>(),
        2 => Enum.GetValues<PetList>().Cast<int>(),
        3 => Enum.GetValues<SpecialList>().Cast<int>(),
        _ => [],
    };

    void Select(int tab)
    {
        Find("bg/btncrt").Children[tab - 1].Require<Choice>().Choose();
        var secondarycrt = Find("bg/secondarycrt");
        // The gem workshop has its own row of crafts; another tab's entries above it would read as its own.
        secondarycrt.SetActive(tab != GemTab);
        // Returns before the entries are touched. Those of the previous tab stay hidden in the row
        // until another tab rebuilds it.
        if (tab == GemTab)
        {
            ShowOnly<GemShop>().Show();
            return;
        }

        secondarycrt.DestroyChildren();
        foreach (var value in EntriesOf(tab))
        {
            var entry = secondarycrt.Spawn<SynthesisItem>();
            entry.index = value;
            entry.Node.OnClick(() => SelectSynthesis(entry, tab));
        }
        // Opens the first entry at once, so EntriesOf must give at least one for a tab that gets
        // this far.
        SelectSynthesis(secondarycrt.Children[0].Require<SynthesisItem>(), tab);
    }

    void SelectSynthesis(SynthesisItem entry, int tab)
    {
        Find("bg/btncrt").Children[tab - 1].Require<Choice>().Choose();
        entry.Node.Require<Choice>().Choose();
        // The ranges must agree with those in SynthesisItem.index, which picks the caption and
        // icon from the same number.
        switch (entry.index)
        {
            case <= 10: ShowOnly<SynthesisPetSelect>().Show(entry.index); break;
            case < 20: ShowOnly<Special>().Show((SpecialList)entry.index); break;
            default: ShowOnly<GoldShop>().Show((Exchange)entry.index); break;
        }
    }

    T ShowOnly<T>() where T : Component
    {
        var part = Find<T>($"bg/Function/{typeof(T).Name}");
        ShowOnly(part.Node);
        return part;
    }

    /// <summary>
    /// A null part equals no child, so it hides them all, which is how Hide clears the hall.
    /// </summary>
    void ShowOnly(Node? part)
    {
        foreach (var service in Find("bg/Function").Children)
            service.SetActive(service == part);
    }
}
