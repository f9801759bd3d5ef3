/*
 * Plays a timed poster and reports how it ended. Play binds the buttons and starts a routine that
 * redraws the poster through ShowSecond once a second; running to the end and pressing skip both
 * finish in End, with a different ending. The banner is only a node, which whoever adds it must
 * also remove.
 */
namespace Quorilane;

/// <summary>The placeholder advertisement: a few seconds of the three professions, which can be skipped.</summary>
public class HouseAd : BaseMono, ILayout
{
    public const int Seconds = 6;

    static readonly string[] Slogans = ["战士 · 一夫当关", "法师 · 呼风唤雨", "道士 · 驱兽济世"];

    public static Node Layout() => Kit.Scene(PictureKeys.Scene(1),
        Column(
            Row(Kit.Signboard("", "广告"), Kit.Outlined("Countdown").Grow(), Kit.Secondary("Skip", "跳过").Compact()),
            Kit.Bar("Progress", Theme.Gold, 20),
            Column("Poster", Kit.Showcase("Figure", null, 900).Centered(), Kit.Text("Slogan", "", Theme.Display).OneLine().TextCentered())
                .Justify(Align.Center).Grow().With(new Button { Reacts = false }),
            Kit.Outlined("", "看完即可获得奖励,跳过则没有奖励")).Pad(40, 60)).Layer(Layers.OverBattle);

    public static Node Banner() => Kit.Card("AdBanner", Kit.Signboard("", "广告"), Kit.Title("", Slogans[0]))
        .Floating(Align.Center, Align.End).Layer(Layers.OverBattle);

    public void Play(Action clicked, Action<AdEnding> ended)
    {
        Bind("Poster", clicked);
        Bind("Skip", () => End(AdEnding.Skipped));
        StartRoutine(Run());

        IEnumerable<Wait> Run()
        {
            // Each second is drawn before its wait, so Completed comes only after the sixth wait.
            for (var second = 0; second < Seconds; second++)
            {
                ShowSecond(second);
                yield return Wait.Seconds(1);
            }
            End(AdEnding.Completed);
        }

        void End(AdEnding ending)
        {
            SetActive(false);
            // The poster is taken down before the caller hears of it, as the caller may open
            // something else in answer.
            Node.Destroy();
            ended(ending);
        }
    }

    void ShowSecond(int second)
    {
        // Whole-number division shares the seconds out among the slogans: with 6 seconds and 3
        // slogans, seconds 0 and 1 give slide 0, 2 and 3 give 1, 4 and 5 give 2. The countdown
        // meanwhile runs from 6 to 1, and the bar from 1/6 to full.
        var slide = second * Slogans.Length / Seconds;
        SetText("Countdown", $"还剩 {Seconds - second} 秒");
        Find<Slider>("Progress").Show(second + 1, Seconds);
        SetPicture("Poster/Figure", PictureKeys.Hero(slide + 1));
        SetText("Poster/Slogan", Slogans[slide]);
    }
}
