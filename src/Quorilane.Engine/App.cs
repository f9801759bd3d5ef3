namespace Quorilane.Engine;

/// <summary>The running game: its host, its scene and its loop. The host calls <see cref="Tick"/> thirty times a second.</summary>
public static partial class App
{
    static Action<Node> buildMainScene = _ => { };
    static LogFile? logFile;

    public static IPlatform Platform { get; private set; } = null!;

    /// <summary>Replaced at a restart: do not keep it.</summary>
    public static Stage Stage { get; private set; } = new();

    /// <summary>Replaced at a restart: do not keep it.</summary>
    public static Input Input { get; private set; } = new(Stage);

    public static string DataFolder => Platform.DataFolder;

    /// <summary>The most frames a second that the host should draw. Ticks do not depend on it.</summary>
    public static int FrameRate { get; set; } = Clock.TicksPerSecond;

    /// <summary>Ticks since the main scene started.</summary>
    public static long Ticks => Scheduler.Ticks;

    internal static Scheduler Scheduler { get; private set; } = new();

    /// <summary>Raised when a run ends, by restart or shutdown, for whatever holds a file or a connection.</summary>
    public static event Action? RunEnded;

    public static void Launch(IPlatform platform, Action<Node> mainScene)
    {
        EndRun();
        (Platform, buildMainScene) = (platform, mainScene);
        (Clock.Source, Dice.Source) = (platform.Time, platform.Random);
        Directory.CreateDirectory(DataFolder);
        logFile?.Dispose();
        logFile = new LogFile(Path.Combine(DataFolder, "game.log"));
        Preferences.Open(Path.Combine(DataFolder, Preferences.FileName));
        BeginRun();
    }

    public static void Tick()
    {
        Scheduler.Tick();
        Guard(Input.LetGoOfCoveredField);
        Input.BackPressed = false;
        FinishStep();
    }

    /// <summary>
    /// For a host that sleeps between ticks: how many ticks from now work falls due, or null when none waits. Work that is not
    /// on screen, or all of it when <paramref name="seen"/> is false, is put off to at least <paramref name="unseenDelay"/>
    /// ticks, since nobody can tell when it ran.
    /// </summary>
    public static long? TicksToWork(bool seen, int unseenDelay) => Scheduler.NextDue(seen, Ticks + unseenDelay) - Ticks;

    /// <summary>Starts the main scene afresh, with all static state reset, once the current step is over and stored.</summary>
    public static void Restart() => restartWanted = true;

    public static void Quit() => Platform.Quit();

    /// <summary>For the window's close button: false when the host may close, true when the game asks the player first.</summary>
    public static bool AsksBeforeClosing()
    {
        if (Transaction?.AsksBeforeClosing() != true)
            return false;
        // A still window may sleep for seconds before its next tick: the question comes now.
        FinishStep();
        return true;
    }

    public static void MoveToBackground() => Platform.Minimise();

    /// <summary>False while the window is minimised: what it shows waits for nobody.</summary>
    public static bool IsSeen => Platform.IsSeen;

    /// <summary>The host is closing: components store what is unsettled, and the run ends.</summary>
    public static void Shutdown()
    {
        foreach (var component in Stage.Root.SelfAndDescendants().SelectMany(node => node.Components).Where(component => component.IsSetUp).ToList())
            Guard(component.CallQuitting);
        Commit();
        EndRun();
        logFile?.Dispose();
        logFile = null;
    }

    static void BeginRun()
    {
        Stage = new Stage(Stage.PixelWidth, Stage.PixelHeight);
        Input = new Input(Stage);

        // Built whole before anything wakes, so that every set-up finds the entire scene.
        Stage.Root.SetActive(false);
        buildMainScene(Stage.Root);
        Stage.Root.SetActive(true);
    }

    static void EndRun()
    {
        Input.Focus(null);
        var handlers = RunEnded;
        RunEnded = null;
        handlers?.Invoke();
        (Transaction, rolledBack, restartWanted) = (null, null, false);
        Scheduler = new Scheduler();
        Run.Begin();
    }
}
