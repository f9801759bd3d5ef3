namespace Quorilane.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the town or the hub to a page of the military hub: Task, Up, Store, Treasure or Warehouse.</summary>
    public void OpenMilitary(string entry)
    {
        if (!IsShown(nameof(MilitaryExploitsPanel2)))
            Open(Panels.MilitaryExploitsPanel2);
        Click($"MilitaryExploitsPanel2/Function/{entry}");
    }

    /// <summary>On the bounty page: selects a row and asks for it, confirming if the game asks back.</summary>
    public void TakeBounty(int row = 0)
    {
        Click(All<BountyRow>()[row]);
        Click("MilitaryExploitsTask2/Function/CompleteTask");
        if (AlertTitle != null)
            Confirm();
    }
}
