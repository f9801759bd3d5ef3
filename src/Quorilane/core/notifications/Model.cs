/*
 * Maps names to proxies, reading ProxyName only at registration; registering a name again replaces
 * its proxy, and an unknown name gives null.
 */
namespace Quorilane;

/// <summary>The proxies by name.</summary>
public class Model : Singleton<Model>, IModel
{
    readonly Dictionary<string, IProxy> proxyMap = [];

    public virtual void RegisterProxy(IProxy proxy) => proxyMap[proxy.ProxyName] = proxy;

    public virtual IProxy? RetrieveProxy(string name) => proxyMap.GetValueOrDefault(name);

    public virtual void RemoveProxy(string name) => proxyMap.Remove(name);
}
