/*
 * Ties the Read_Store notification to StoreProxy's UpdateData, which the constructor looks up once
 * and subscribes.
 */
namespace Quorilane;

public class StoreMediator : RoutingMediator
{
    public new const string NAME = "StoreMediator";

    public StoreMediator()
    {
        MediatorName = NAME;
        var store = ProxyNamed<StoreProxy>(StoreProxy.NAME);
        On(NotiList.Read_Store, store.UpdateData);
    }
}
