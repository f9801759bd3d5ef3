namespace Quorilane;

/// <summary>The player's daily mall offers, and how many of each were bought.</summary>
public class store_state_vo : BaseVO
{
    /// <summary><see cref="values"/> as a <see cref="RecordList"/>.</summary>
    public string store_value = "";

    /// <summary><see cref="crt_states"/> joined by blanks.</summary>
    public string store_crt_state = "";

    public List<vip_store_vo> values = [];
    public int[] crt_states = [];

    public override string[] GetUpdateCharacter() => ["store_value", "store_crt_state"];

    public override string[] SetUptadeString() => Values(store_value, store_crt_state);
}
