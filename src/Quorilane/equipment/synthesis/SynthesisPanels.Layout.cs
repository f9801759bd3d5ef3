/*
 * Stacks the four services in one place, all hidden, each named after its type because
 * SynthesisPanels.ShowOnly finds a service by that name.
 */
namespace Quorilane;

public partial class SynthesisPanels : ILayout
{
    public static Node Layout() => Kit.Window("合成处", Column("bg",
        Row("btncrt").Gap(10),
        Row("secondarycrt").Gap(10),
        Stack("Function", Service<GoldShop>(), Service<SynthesisPetSelect>(), Service<Special>(), Service<GemShop>()).Grow()).Grow());

    static Node Service<T>() where T : Component, ILayout, new() => Parts.Build<T>().Named(typeof(T).Name).Hidden();
}
