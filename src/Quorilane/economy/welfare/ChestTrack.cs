/*
 * Draws a vitality bar with a row of chests, and is used once for the day and once for the week.
 * Layout builds the nodes from a VitalityChests, and Show redraws them from the vitality and
 * claimed count its owner passes in. A click is just passed on through Clicked, so the owner
 * decides whether the chest may be opened.
 */
namespace Quorilane;

/// <summary>A bar of vitality with its five chests, and what the next of them holds.</summary>
public class ChestTrack(VitalityChests chests) : BaseMono
{
    /// <summary>
    /// Slider positions by stage, from no chest reached to the fifth, so the bar moves in jumps: a
    /// daily vitality of 45 is stage 45 / 20 = 2 and shows 0.28. A sixth chest would need a seventh
    /// entry.
    /// </summary>
    static readonly float[] sildervalue = [0, 0.068f, 0.28f, 0.496f, 0.713f, 1];

    /// <summary>A chest was clicked; they count from 1.</summary>
    public event Action<int>? Clicked;

    public static Node Layout(string name, string title, VitalityChests chests) => Kit.Section(name,
        Row(Kit.Text("", title, Theme.Sign).OneLine(), Kit.Strong("Vitality").TextAligned(Align.End).Grow()),
        Row("Award", chests.Rewards.Select((_, index) => Stack(Chest(index + 1, chests.Step)).Grow())).Gap(0),
        Kit.Bar("Slider", Theme.Gold, 20),
        Row(Kit.Caption("NextTitle").OneLine(), Row("Next").Gap(14).Justify(Align.End).Grow()).Height(124)).Gap(6).Pad(22, 10).With(new ChestTrack(chests));

    public void Show(int vitality, int claimed)
    {
        SetText("Vitality", $"{vitality} / {chests.Step * chests.Rewards.Length}");
        Find<Slider>("Slider").Value = sildervalue[chests.Stage(vitality)];
        for (var chest = 1; chest <= chests.Rewards.Length; chest++)
        {
            // A chest that is not reached yet stays clickable, so that the owner can answer the
            // click with its refusal.
            Find<Button>($"Award/Chest{chest}").Interactable = chest > claimed;
            Find($"Award/Chest{chest}/Claimed").SetActive(chest <= claimed);
            Find($"Award/Chest{chest}/Dot").SetActive(chests.CanClaim(chest, vitality, claimed));
        }

        // The claimed count doubles as the zero-based index of the next chest: 2 claimed picks the
        // third, 5 claimed gives null, which empties the row.
        var next = chests.Rewards.ElementAtOrDefault(claimed);
        SetText("NextTitle", next == null ? "宝箱已全部领取" : "下个宝箱");
        Find("Next").DestroyChildren();
        Find("Next").Holding(next?.Cells(84) ?? []);
    }

    protected override void Setup()
    {
        // A foreach variable is new in each round, so each handler keeps its own chest number; a
        // for counter would be shared by them.
        foreach (var chest in Enumerable.Range(1, chests.Rewards.Length))
            Bind($"Award/Chest{chest}", () => Clicked?.Invoke(chest));
    }

    static Node Chest(int number, int step) => Kit.RoundButton($"Chest{number}", "ui/chest", $"{number * step}", 92).Centered()
        .Holding(Kit.Dot("Dot"), Kit.Icon("Claimed", "ui/check", 44).Floating(Align.End, Align.Start));
}
