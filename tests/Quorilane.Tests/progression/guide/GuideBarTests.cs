/*
 * Tests the guide bar as the player sees it. Clicking an unfinished task explains it and leaves
 * the store alone, while clicking a finished one pays the reward and moves on. The second test
 * runs through the whole chain and compares the sum of the listed rewards with what the account
 * holds after a relogin.
 */
namespace Quorilane.Tests;

public class GuideBarTests
{
    const string Bar = "GreenhandGuide/BG";

    [Fact]
    public void AnUnfinishedTaskExplainsItselfAndChangesNothing()
    {
        using var game = new GameDriver().NewPlayer();
        var (task, before) = (SumSave.GreenhandGuideControl!.crtTask!, game.Store.Dump());
        Assert.Equal($"{task.TaskDesc}(0/1)", game.TextOf("GreenhandGuide/Desc"));

        game.Click(Bar);
        Assert.Equal((task.TaskDesc, task.task_dec_value), (game.AlertTitle, game.AlertText));
        Assert.Equal(before, game.Store.Dump());
    }

    [StoreTheory]
    public void EveryTaskPaysOnceAndTheBarLeavesForGoodAfterTheLast(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer(profession: 2);
        var (gold, exploits, rings) = (SumSave.UserBase.Money, SumSave.UserBase.MilitaryExploits, SumSave.BagAnimalRings.Count);
        // Pairs each reward kind with the amount at the same index, across the tasks of the chain,
        // before any is claimed.
        var rewards = SumSave.GreenhandGuide_TotalTasks.Values.SelectMany(task => task.AwardType.Zip(task.AwardNumber)).ToList();

        // crtTask becomes null after the last claim, which ends the loop.
        while (SumSave.GreenhandGuideControl!.crtTask is { } task)
        {
            game.Do(() => SumSave.GreenhandGuideControl.UpdateTaskProgress(task.progress, commit: false));
            game.Click(Bar);
        }
        // The closing message comes with a delay: it must be absent right after the last claim and
        // then stand alone within three seconds.
        Assert.DoesNotContain("恭喜你，全部任务完成！", game.Toasts);
        game.AdvanceUntil(() => game.Toasts is ["恭喜你，全部任务完成！"], withinSeconds: 3);

        game.Relogin();
        Assert.False(game.IsShown(Bar));
        Assert.Equal((gold + Sum("货币"), exploits + Sum("战功")), (SumSave.UserBase.Money, SumSave.UserBase.MilitaryExploits));
        // Gems and pets are compared with the bare sums because a new player has none, whereas
        // rings are added to the starting count.
        Assert.Equal((Sum("宝石"), Sum("宠物"), rings + Sum("魂环")), (SumSave.CrtGems.Count, SumSave.CrtAllPet.Count, SumSave.BagAnimalRings.Count));
        Assert.Contains(SumSave.CrtAllConsumables, stack => stack is { Name: "雷术", StdMode: "Skill", Number: > 0 });

        int Sum(string kind) => rewards.Where(reward => reward.First == kind).Sum(reward => reward.Second);
    }
}
