/*
 * Routes Read_Monster to the UpdateData that MonsterProxy inherits from BaseProxy without
 * overriding it.
 */
namespace Quorilane;

public class MonsterMediator : RoutingMediator
{
    public new const string NAME = "MonsterMediator";

    public MonsterMediator()
    {
        MediatorName = NAME;
        var monster = ProxyNamed<MonsterProxy>(MonsterProxy.NAME);
        On(NotiList.Read_Monster, monster.UpdateData);
    }
}
