/*
 * Checks what must not outlive its owner: pooled nodes, pending template loads, the loading screen
 * and static fields. The first tests act on the engine's sheet and advance the game by hand, while
 * the last inspects the game assembly by reflection.
 */
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorilane.Tests;

public class ResourceTests : EngineTest
{
    [Fact]
    public void APoolReusesTheFirstRetiredNodeAndForgetsDestroyedOnes()
    {
        var nodes = Enumerable.Range(0, 3).Select(_ => Take()).ToList();
        nodes[0].Destroy();
        // Returned under "any" yet handed out again for "unit", so the name given on return does
        // not decide who may reuse it. nodes[2] is still in use, so the next Take must create a
        // node.
        ObjectPoolManager.instance.PushObjectToPool("any", nodes[1]);

        Assert.Same(nodes[1], Take());
        Assert.DoesNotContain(Take(), nodes);
        ObjectPoolManager.instance.ClearAll();
        Assert.Empty(sheet.Children);

        Node Take() => ObjectPoolManager.instance.GetObjectFormPool("unit", () => new Node(), Vector2.One, 0, sheet);
    }

    [Fact]
    public void ALaterLoadIsDroppedWhenItsParentIsGone()
    {
        var (gone, loads) = (sheet.Add(new Node()), 0);
        foreach (var parent in new[] { gone, sheet })
            ResManger.LoadTemplateInstance(ResourcesItem.Template.ToUpperInvariant(), _ => loads++, parent, isAsync: true);
        // An unknown template never calls back. Of the two valid loads only the one on the sheet
        // is left at the next tick, as the other parent is destroyed before it.
        ResManger.LoadTemplateInstance("no/such", _ => loads++, sheet);
        gone.Destroy();
        Assert.Equal(0, loads);
        game.Tick();
        Assert.Equal(1, loads);
    }

    [Fact]
    public void ASceneLoadThatCannotStartLeavesNoLoadingScreen()
    {
        sheet.Destroy();
        Assert.Single(game.ExpectErrors(() => game.Send(NotiList.PLAY_LEVEL, "Nowhere")));
        Assert.False(game.IsShown(nameof(Loadings)));
    }

    [Fact]
    public void NoStaticOfTheGameOutlivesARestart()
    {
        // These two are left out of the check; any other static field that is neither readonly nor
        // const is reported by name.
        Type[] resetByHand = [typeof(SumSave), typeof(GameStore)];
        var mutable =
            from type in typeof(Game).Assembly.GetTypes().Except(resetByHand)
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where field is { IsInitOnly: false, IsLiteral: false }
            select $"{type.Name}.{field.Name} should be a PerRun<T>";
        Assert.Empty(mutable);
    }
}
