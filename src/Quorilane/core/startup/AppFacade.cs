namespace Quorilane;

public class AppFacade : Facade
{
    public static new AppFacade I => (AppFacade)GetOrCreate(() => new AppFacade());

    /// <summary>Proxies come first: each mediator takes its proxy by name when it is made.</summary>
    public void Startup()
    {
        Log.Info("启动MVC框架");

        RegisterProxy(new HeroProxy());

        RegisterMediator(new HeroMediator());
        RegisterMediator(new MainMediator());
    }
}
