namespace Quorilane;

/// <summary>Has nothing to load: the store goods are read with the other catalogues at login.</summary>
public class StoreProxy : BaseProxy
{
    public new const string NAME = "StoreProxy";

    public StoreProxy() => ProxyName = NAME;
}
