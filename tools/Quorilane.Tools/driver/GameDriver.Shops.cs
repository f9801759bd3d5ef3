namespace Quorilane.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the town and back: types a code into the welfare window. Returns the answer, an alert's text or a toast.</summary>
    public string? Redeem(string code)
    {
        Do(() => All<TextController>().ForEach(line => line.Node.Destroy()));
        Open(Panels.WelfareActivity);
        Click("WelfareActivity/CDKEY");
        Type("CDKEYWideget/InputField (Legacy)", code);
        Click("CDKEYWideget/Confrim");
        var answer = AlertText ?? LastToast;
        if (AlertText != null)
            Confirm();
        Close();
        return answer;
    }

    /// <summary>From the open stall: lists goods, whatever comes of it, and stays on the put-up panel.</summary>
    public void PutUp(string goods, string count, string price)
    {
        if (!IsShown("Realization/Put"))
            Click("Realization/Function/Bargain");
        Click(FindAll("Put/Goods/BagConsumableItem").First(cell => cell.Require<BagConsumableItem>().Data!.Name == goods));
        Type("Put/info/number/InputField", count);
        Type("Put/info/Price/InputField", price);
        Click("Put/Bargain");
    }

    /// <summary>Arranges a VIP level and ingots, as an operator would, and logs in again.</summary>
    public GameDriver AsTrader(int ingots = 0)
    {
        Send(NotiList.ReceiveEquity, 1);
        Store.Db.Update(Schema.UserBase, Where.Is("uid", SumSave.UserBase.uid), ("VIPDiamonds", ingots));
        return Relogin();
    }
}
