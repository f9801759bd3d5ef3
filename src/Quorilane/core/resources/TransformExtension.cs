/*
 * Returns the node's T, adding one only when Get finds none.
 */
namespace Quorilane;

public static class TransformExtension
{
    public static T GetOrAddComponent<T>(this Node transform) where T : Component, new() => transform.Get<T>() ?? transform.Add<T>();
}
