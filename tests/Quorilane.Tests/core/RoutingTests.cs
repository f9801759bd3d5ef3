/*
 * Compares the notification names declared as constants with the interests of the registered
 * mediators, which have to be registered under their class names.
 */
namespace Quorilane.Tests;

public class RoutingTests
{
    [Fact]
    public void EveryNotificationButTheUnusedOnesReachesExactlyOneMediator()
    {
        using var game = new GameDriver();
        string[] unheard = [NotiList.Read_User_SignIn, NotiList.SpecialGoods_UpdataPools, NotiList.SpecialGoods_UpdataEquip];
        var names = typeof(NotiList).GetFields().Select(field => (string)field.GetValue(null)!).Except(unheard);

        var heard = typeof(Mediator).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Mediator)) && !type.IsAbstract)
            .SelectMany(type => Facade.I.RetrieveMediator(type.Name)!.ListNotificationInterests());

        // Duplicates are kept, so a name heard by two mediators fails just like one heard by none.
        Assert.Equal(names.Order(StringComparer.Ordinal), heard.Order(StringComparer.Ordinal));
    }
}
