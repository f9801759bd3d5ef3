namespace Quorilane.Tools;

public partial class GameDriver
{
    /// <summary>From the town, through a merchant's counter, to one of the smith's services.</summary>
    public void OpenWorkbench(Store_Type merchant, string service)
    {
        Visit(merchant);
        Click("SelectRealization");
        Click(service);
    }

    /// <summary>From the town or from within the synthesis hall to a tab, and to one of its entries.</summary>
    public void OpenSynthesis(string tab, string? entry = null)
    {
        if (!IsShown(nameof(SynthesisPanels)))
            Open(Panels.SynthesisPanels);
        ClickText(tab);
        if (entry != null)
            Click(All<SynthesisItem>().First(cell => Texts(cell.Node).Contains(entry)));
    }

    /// <summary>Types a count into the exchange on show and confirms it.</summary>
    public void Exchange(string count)
    {
        Type("GoldShop/bg/InputField", count);
        Click("GoldShop/exchange");
    }

    public void RefineOre(string count)
    {
        Click("Crafts/refine");
        Type("Console/InputField", count);
        Click("Console/determine");
    }
}
