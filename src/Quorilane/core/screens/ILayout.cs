namespace Quorilane;

/// <summary>A screen or a screen part that declares its own look, in X.Layout.cs.</summary>
public interface ILayout
{
    static abstract Node Layout();
}

public static class Parts
{
    /// <summary>The layout of <typeparamref name="T"/>, named after it, with a new <typeparamref name="T"/> on it.</summary>
    public static Node Build<T>() where T : Component, ILayout, new() => T.Layout().Named(typeof(T).Name).With<T>();

    /// <summary>Adds a <typeparamref name="T"/>, such as a list row. It is set up at once if the parent is active.</summary>
    public static T Spawn<T>(this Node parent) where T : Component, ILayout, new() => parent.Add(Build<T>()).Require<T>();
}
