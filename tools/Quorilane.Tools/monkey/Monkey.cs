namespace Quorilane.Tools;

/// <summary>
/// Clicks and types at random on whatever can be reached. It fails on a logged error, a negative balance, a screen with
/// no way out, and a restart that does not find everything.
/// </summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    static readonly string[] HostileTexts =
    [
        "", "-", "+", "0", "-1", "1", "2", "5", "99", "9999", "2147483647", "2147483648", "99999999999", "1.5", "1e9", "NaN", " 7 ", "١٢٣", "１２", "abc",
        "'; DROP TABLE user_base; --", "a,b;c", "<color=red>", "</color>", "{0}", "%", "\\", "../../x", "𠮷😀", "\ud800", "甲乙丙", new('长', 500),
        "WELCOME", "SILVER200", "INGOTS128", "MONTHCARD", "TIER30", " WELCOME", "WELCOME\u200B", "\u202E甲乙", "－５", "１\u3000２",
    ];

    /// <summary>The names of the controls that lead out, innermost first.</summary>
    static readonly string[] Exits = ["okButton", "DropdownList", "CloseButton", "Mask", "WhiteMask", "receive", "leave"];

    readonly Random random = new(seed);
    readonly Queue<string> trail = [];

    /// <summary>Every control that was used, by its path.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>Texts that did not fit, in states that the gallery may not show.</summary>
    public HashSet<string> LayoutFaults { get; } = [];

    public void Play(int actions)
    {
        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act();
                if (Belongings.Debts().FirstOrDefault() is { } debt)
                    throw new DriverException($"A balance is negative: {debt}");
                if (done % 25 == 0)
                    Look();
                if (done % 150 == 0)
                    FindTheWayOut();
                if (done % 900 == 0 || done == actions)
                    RestartAndCompare();
            }
            catch (Exception error)
            {
                throw new DriverException($"Seed {seed}, action {done}: {error.Message}\nThe last actions:\n  {string.Join("\n  ", trail)}");
            }
        }
    }

    void Act()
    {
        if (random.Next(40) == 0)
        {
            Note("wait");
            game.Advance(random.Next(20));
            return;
        }

        var control = PickControl() ?? AfterLoading() ?? throw new DriverException("Nothing can be clicked.");
        Note(control.Node.Path);
        Reached.Add(control.Node.Path);
        switch (control)
        {
            case InputField:
                var text = HostileTexts[random.Next(HostileTexts.Length)];
                Note($"type \"{text[..Math.Min(30, text.Length)]}\"");
                game.Type(control.Node, text);
                break;
            case Slider slider:
                game.Slide(control.Node, slider.Min + (slider.Max - slider.Min) * random.NextSingle());
                break;
            default:
                game.Click(control.Node);
                break;
        }
    }

    /// <summary>Each path has one chance, however many cells share it. Exits mostly come last, so that screens are explored.</summary>
    Control? PickControl()
    {
        var lingers = random.Next(4) > 0;
        return game.All<Control>().Where(control => control is not ScrollView).GroupBy(control => control.Node.Path)
            .OrderBy(same => random.NextDouble() + (lingers && same.First().Node.Name is "Mask" or "CloseButton" ? 1 : 0))
            .Select(same => same.ElementAt(random.Next(same.Count())))
            .FirstOrDefault(control => game.CanClick(control.Node));
    }

    Control? AfterLoading()
    {
        game.Advance(5);
        return PickControl();
    }

    void Look()
    {
        game.Snapshot().Dispose();
        LayoutFaults.UnionWith(game.LayoutFaults());
    }

    void FindTheWayOut()
    {
        for (var tries = 0; !game.CanClick($"Open_{Panels.Panel_Bag}"); tries++)
        {
            if (tries > 40)
                throw new DriverException($"There is no way out of: {string.Join(" | ", game.Texts().TakeLast(30))}");
            var exit = Exits.FirstOrDefault(game.CanClick);
            Note($"way out: {exit}");
            if (exit != null)
                game.Click(exit);
            else
                game.Advance(1);
        }
    }

    void RestartAndCompare()
    {
        Note("restart");
        Belongings.CheckAcrossRestart(game, TimeSpan.FromHours(random.Next(30)));
    }

    void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > 14)
            trail.Dequeue();
    }
}
