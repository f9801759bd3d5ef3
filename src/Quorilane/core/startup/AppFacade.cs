/*
 * Registers the game's proxies and mediators with the MVC facade. GameControllers calls Startup on
 * its first frame, or from CheckDB once the local data file is in place, and only afterwards
 * switches off the MainObjects and HeroObjects groups.
 */
namespace Quorilane;

public class AppFacade : Facade
{
    /// <summary>
    /// The cast throws if GetOrCreate hands back a facade of another type.
    /// </summary>
    public static new AppFacade I => (AppFacade)GetOrCreate(() => new AppFacade());

    /// <summary>Proxies come first: each mediator takes its proxy by name when it is made.</summary>
    public void Startup()
    {
        Log.Info("启动MVC框架");

        RegisterProxy(new UserProxy());
        RegisterProxy(new BagProxy());
        RegisterProxy(new HeroProxy());
        RegisterProxy(new StoreProxy());
        RegisterProxy(new PetProxy());
        RegisterProxy(new SkillProxy());
        RegisterProxy(new MonsterProxy());
        RegisterProxy(new MySqlProxy());

        RegisterMediator(new UserMediator());
        RegisterMediator(new BagMediator());
        RegisterMediator(new HeroMediator());
        RegisterMediator(new MainMediator());
        RegisterMediator(new StoreMediator());
        RegisterMediator(new PetMediator());
        RegisterMediator(new SkillMediator());
        RegisterMediator(new MonsterMediator());
        RegisterMediator(new MySqlMediator());
    }
}
