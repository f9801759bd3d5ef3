namespace Quorilane;

/// <summary>Has nothing to load: the monsters are read with the other catalogues at login.</summary>
public class MonsterProxy : BaseProxy
{
    public new const string NAME = "MonsterProxy";

    public MonsterProxy() => ProxyName = NAME;
}
