/*
 * Pins down when the engine calls components, routines, timers and drawing. Most tests put nodes
 * on the inherited sheet, move the game by exact ticks and compare what was recorded. Probe
 * components write their node's name and the phase into one shared list, so order across nodes can
 * be asserted. The last test works on the preferences file instead, through restarts of the game.
 */
namespace Quorilane.Tests;

public class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void SetUpRunsOnceParentsFirstAndSkipsWhatIsInactive()
    {
        // Hidden before it is added, so its setup must not run even when its parent wakes; it can
        // still be found by path.
        var asleep = Probed("asleep").Hidden();
        var parent = Probed("parent").Holding(Probed("child"), asleep).Hidden();
        sheet.Add(parent);
        Assert.Same(asleep, sheet.Find("parent/asleep"));
        Assert.Empty(calls);

        // Setup runs during activation itself, while the first frame waits for a tick. Switching
        // off again before the tick therefore leaves only the setup calls, and the second
        // activation adds no further ones.
        parent.SetActive(true);
        parent.SetActive(false);
        game.Tick();
        Assert.Equal(["parent setup", "child setup"], calls);

        parent.SetActive(true);
        game.Tick(2);
        Assert.Equal(["parent setup", "child setup", "parent first", "child first"], calls);
    }

    [Fact]
    public void ADestroyedNodeLeavesAtOnceAndIsToldAtTheEndOfTheTick()
    {
        sheet.Add(Probed("doomed")).Destroy();
        Assert.Empty(sheet.Children);
        Assert.Equal(["doomed setup"], calls);
        game.Tick();
        Assert.Equal(["doomed setup", "doomed destroyed"], calls);
    }

    /// <summary>
    /// At 30 ticks a second 0.1 s is 3 ticks, and 0.05 s, or 1.5 ticks, rounds up to 2. A wait of
    /// zero still takes one tick. The long wait would reveal rounding errors that add up.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.3f, 9)]
    [InlineData(0.05f, 2)]
    [InlineData(0f, 1)]
    [InlineData(300f, 9000)]
    public void WaitsCountWholeTicks(float seconds, int ticks)
    {
        var steps = 0;
        sheet.Add(new Probe(calls)).StartRoutine(Steps());
        // The first step runs when the routine starts, so one tick short of the wait the count is
        // still 1.
        game.Tick(ticks - 1);
        Assert.Equal(1, steps);
        game.Tick();
        Assert.Equal(2, steps);

        IEnumerable<Wait> Steps()
        {
            steps++;
            yield return Wait.Seconds(seconds);
            steps++;
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotTimersTweensOrTimedDestruction()
    {
        var node = sheet.Add(Probed("busy"));
        // Over 3 seconds the routine gets only its first step, the timer fires at 0.5 and 1.0 s
        // before the node goes at 1.2 s, and the one-second tween reaches 1.
        var (routineSteps, timerSteps, tweened) = (0, 0, 0f);
        node.Require<Probe>().StartRoutine(Forever());
        node.Require<Probe>().Every(0.5f, () => timerSteps++);
        Tween.Start(node, 1, progress => tweened = progress);
        node.Destroy(1.2f);

        node.SetActive(false);
        // Waking the node in between shows that an ended routine does not resume.
        node.SetActive(true);
        node.SetActive(false);
        game.Advance(3);

        Assert.Equal((1, 2, 1f, true), (routineSteps, timerSteps, tweened, node.IsDestroyed));

        IEnumerable<Wait> Forever()
        {
            for (routineSteps++; ; routineSteps++)
                yield return Wait.NextTick;
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnStep()
    {
        var probe = sheet.Add(new Probe(calls));
        // Both are due in the same tick, so the second proves that the first one's exception did
        // not stop the rest.
        probe.After(0, () => throw new InvalidOperationException("boom"));
        probe.After(0, () => calls.Add("went on"));

        Assert.Contains("boom", Assert.Single(game.ExpectErrors(() => game.Tick())));
        Assert.Contains("went on", calls);
        Assert.Same(App.Stage.Root, sheet.Parent);
    }

    [Fact]
    public void OnlyAChangeInSightAsksForAFrame()
    {
        var (covered, shown) = (Kit.Label("", "below"), Kit.Label("", "above"));
        sheet.Holding(Stack(covered), Stack(shown).Covering());
        // Drawing once settles the frame that the new nodes asked for, so later requests come from
        // the changes below.
        game.Snapshot().Dispose();

        covered.Require<Text>().Value = "changed";
        covered.Shifted(5, 5);
        // Assigning the value it already has must not count as a change.
        shown.Require<Text>().Value = "above";
        game.Advance(1);
        Assert.False(App.Stage.NeedsDraw);

        shown.Require<Text>().Value = "changed";
        Assert.True(App.Stage.NeedsDraw);
    }

    [Fact]
    public void UnreadablePreferencesAreSetAsideAndStartAfresh()
    {
        var file = Path.Combine(game.Store.Folder, "preferences.json");
        Preferences.SetString("键", "值");
        game.Restart();
        Assert.Equal("值", Preferences.GetString("键"));

        // Each unreadable copy is kept, even two within one second.
        foreach (var text in new[] { "{ half", "{ other half" })
        {
            // The file is replaced while the game is stopped, so the next launch is what reads the
            // broken text.
            game.Quit();
            File.WriteAllText(file, text);
            Assert.Single(game.ExpectErrors(game.Launch));
            Assert.False(Preferences.Has("键"));
        }
        // Sorted by name, the copies must come out in the order they were set aside.
        var kept = Directory.GetFiles(game.Store.Folder, "preferences.json.unreadable-*").Order().Select(File.ReadAllText);
        Assert.Equal(["{ half", "{ other half"], kept);
    }

    Node Probed(string name) => new Node(name).With(new Probe(calls));

    sealed class Probe(List<string> calls) : Component
    {
        protected override void Setup() => calls.Add($"{Node.Name} setup");

        protected override void FirstFrame() => calls.Add($"{Node.Name} first");

        protected override void Destroyed() => calls.Add($"{Node.Name} destroyed");
    }
}
