namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Redeems a code. It is checked first, then claimed, and only then granted, so a faulty one, or one that the bag cannot hold, is never used up.</summary>
    public void Exchange(string typed)
    {
        // Codes are matched exactly, so a blank or an unseen mark is told rather than trimmed or taken for part of a code.
        if ((typed == "" ? GiftCodes.Empty : StringHelper.HasUnseen(typed) ? GiftCodes.Unseen : null) is { } refusal)
        {
            AlertDec.Show(refusal);
            return;
        }
        using var _ = Connect();
        var code = MysqlDb.Select(Schema.Exchange, "inputvalue", typed).Last is not { } row ? null : ReadCode(row);
        if (code is { type: not GiftCodes.Pack and not GiftCodes.Appointment, Download: <= 0 })
            AlertDec.Show("礼包已失效");
        else if (code == null || GiftCodes.GrantOf(code, this) is not { } grant)
            AlertDec.Show("无效输入");
        else if (grant.Refusal is { } full)
            AlertDec.Show(full);
        else if (code.type == GiftCodes.Pack ? Show_Exchanges(code.inputvalue) : SwitchOff(code))
            grant.Give();
        else
            AlertDec.Show(code.type == GiftCodes.Pack ? "礼包已领取" : "礼包已失效");
    }

    /// <summary>The rewards of pre-registration packs.</summary>
    public List<ExchangeVO> ReadAppointmentGift()
    {
        using var _ = Connect();
        return MysqlDb.Select(Schema.Exchange, "type", GiftCodes.Appointment).ReadEach(ReadCode);
    }

    static ExchangeVO ReadCode(DbRow row) => ReadDb.Read(row, new ExchangeVO { inputvalue = row.Text("inputvalue") });

    /// <summary>Of players who redeem a single-use code at once, only one switches it off.</summary>
    bool SwitchOff(ExchangeVO code) => MysqlDb.Update(Schema.Exchange, Where.Is("inputvalue", code.inputvalue).And("Download", ">", 0), ("Download", 0)) > 0;

    /// <summary>Records a pack as used by this player; false if it was already.</summary>
    bool Show_Exchanges(string code)
    {
        var used = SumSave.Exchanges ??= RefreshExchange();
        if (used.Contains(code))
            return false;
        used.Add(code);
        if (!MysqlDb.InsertIfMissing(Schema.UserExchange, [0, PlayerUid, code]))
            MysqlDb.Update(Schema.UserExchange, Where.Is("useuid", PlayerUid), ("alreadids", string.Concat(used.Select(each => each + " "))));
        return true;
    }

    List<string> RefreshExchange() => [.. MysqlDb.Select(Schema.UserExchange, "useuid", PlayerUid).Last?.Text("alreadids").Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []];
}
