namespace Quorilane;

/// <summary>Each member's name is a table's: <c>nameof(MySqlTableName.vipstore)</c>.</summary>
public enum MySqlTableName
{
    totalgreentaskbase,
    user_greentasknew,
    silvercoinstatistics,
    user_base,
    sevendaysignactivity,
    welfareactivitytask,
    welfareactivity_tasklist,
    vipstore,
    user_store_state,
    threedayluxurygift,
}
