/*
 * Plays whole battles through the screens, from entry to payment, defeat, leaving and new login.
 * Most tests enter a map, stage or wait for an event, and then compare captions, alerts and the
 * state in SumSave. Advance lets game time pass and Watch does so with the screen drawn, while
 * AdvanceUntil waits for a condition within a limit. The fight goes on behind the town, so several
 * tests leave the battle screen and still expect it to earn or lose.
 */
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

public sealed class LiveBattleTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void ANewHeroFightsOnBehindTheTownAndIsPaidEveryTenthWave(int profession)
    {
        game.NewPlayer(profession).EnterBattle(1);
        int gold = SumSave.UserBase.Money;
        game.Watch(1);
        game.ClickText("回城");
        Assert.True(game.CanClick("MainPanel/More"));

        // After 18 seconds experience has gathered but the purse is untouched; the settlement
        // falls within the three seconds that follow.
        game.Advance(17);
        Assert.True(SumSave.Reference.expValue > 0);
        Assert.Equal(gold, SumSave.UserBase.Money);
        game.Advance(3);
        Assert.True(SumSave.UserBase.Money > gold);
        Assert.True(SumSave.crtHero!.Lv > 1 || SumSave.crtHero.Exp > 0);
    }

    [Fact]
    public void WatchingChangesNoOutcome()
    {
        var unseen = Play(game, game.Advance);
        // The state is static, so the first game must end before the second begins. Its results
        // are already copied into the tuple.
        game.Quit();
        using var other = new GameDriver();
        Assert.Equal(unseen, Play(other, other.Watch));

        static (string, long, int, double) Play(GameDriver game, Action<double> play)
        {
            game.NewPlayer(profession: 3).EnterBattle(1);
            play(15);
            return (game.Caption(), SumSave.Reference.expValue, SumSave.Reference.moenyValue, Hero().target.HP);
        }
    }

    [Fact]
    public void QuotasLeadThroughTheSubAreasToTheBossAndBackToTheStart()
    {
        var battle = game.NewPlayer().EnterEmpty(2);
        // The next kill makes 55, one quota of 50 and 5 over: the party moves on to the second
        // area and keeps the 5.
        battle.Progress.KillNumber = 54;
        game.Slay(game.Dummy());
        Assert.Equal("半兽人古墓二层(2/6) (5/50)", game.Caption());

        SumSave.crtTask = new usermilitaryexploitstaskVO { target = "骷髅洞" };
        var boss = game.CallBoss(battle);
        // A kill while the boss stands raises the count to 51 of 50, but must call no second boss
        // and start no new area.
        game.Slay(game.Dummy());
        Assert.Single(SumSave.battleMonsterHealths);
        Assert.Equal("国王的墓室(6/6) (51/50)", game.Caption());
        Assert.EndsWith($"/{boss.Data.MaxHP}", game.TextOf("info/Slider"));

        // The boss's fall leads back to the first area with a count of zero, hides the health bar
        // and fulfils the bounty.
        game.Slay(boss);
        Assert.Equal("半兽人古墓一层(1/6) (0/50)", game.Caption());
        Assert.False(game.IsShown("info/Slider"));
        Assert.Equal("战功任务 击杀骷髅洞 Boss 1/1", game.TextOf("setting/TimeInfo"));

        // The count stops at the bounty's one kill.
        game.Slay(game.CallBoss(battle));
        Assert.Equal(("战功任务 击杀骷髅洞 Boss 1/1", 1), (game.TextOf("setting/TimeInfo"), SumSave.crtTask.progressState));
        Assert.EndsWith("当前完成度1/1", BountyText.Held(SumSave.crtTask));
    }

    [Fact]
    public void QuittingSettlesEvenAfterAScreenEmptiedItsPendingChanges()
    {
        var battle = game.NewPlayer().EnterEmpty();
        int gold = SumSave.UserBase.Money, orbs = game.Holds("经验球"), items = SumSave.CrtAllBag.Count;
        // The boss's gold and gear are still pending here, so the totals expected after the login
        // are worked out from Reference and AllDropBags before it.
        game.Slay(game.CallBoss(battle));
        (gold, items) = (gold + SumSave.Reference.moenyValue, items + SumSave.AllDropBags.Count);
        // The orb must reach the stock although its pending entry is gone by the time the game is
        // left.
        SumSave.UserConsumables.Clear();

        game.Relogin();
        Assert.Equal((gold, orbs + 1, items), (SumSave.UserBase.Money, game.Holds("经验球"), SumSave.CrtAllBag.Count));
    }

    [Fact]
    public void ADefeatStartsTheMapOverWithUnitsThatKeepNothing()
    {
        var battle = game.NewPlayer().EnterEmpty();
        // No wait between blows, a reach of 999 and a huge attack bring the hero down within the
        // second allowed below.
        var killer = game.Dummy(change: monster => (monster.AttackSpeed, monster.attack_range, monster.MagicAttack) = (0, 999, 99_999));
        // Paralysis, the killer's state and the kill count are marks set on purpose: each must be
        // gone after the restart.
        Hero().paralysis = 50;
        killer.StateMonster(40);
        battle.Progress.KillNumber = 7;
        game.AdvanceUntil(() => game.AlertTitle == "战斗失败", 1);
        game.Confirm();

        // The cleared killer lingers for a moment, but neither strikes nor pays.
        game.Slay(killer);
        // A second passes so that a late blow or payment from the killer would show in the health
        // or the gold.
        game.Advance(1);
        Assert.Equal(("新手村(1/1) (0/50)", Hero().target.maxHP, 0), (game.Caption(), Hero().target.HP, SumSave.Reference.moenyValue));

        // Marks the killer again before the new entry, to see whether the mark outlives its reuse.
        killer.paralysis = 3;
        game.EnterBattle(1);
        var reused = game.Dummy();
        // The same object must come back, or the zeros below would only prove that a fresh monster
        // is fresh.
        Assert.Same(killer, reused);
        Assert.Equal((0, 0, 0), (Hero().paralysis, reused.paralysis, reused.Def));
    }

    /// <summary>A new hero on 猪洞 falls within seconds of every start, and a player who clicks once a second still gets away.</summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void APartyThatKeepsFallingWaitsForItsDefeatToBeReadAndLetsThePlayerLeave(bool fromTheField)
    {
        game.NewPlayer().EnterBattle((int)MapList.猪洞);
        // Leaving does not end the fight: the party goes on behind the town and falls there.
        if (!fromTheField)
            game.LeaveBattle();
        game.AdvanceUntil(() => game.AlertTitle == "战斗失败", 60);

        // A notice left open for a while: the map has started over, and nothing comes to fight it.
        game.Advance(20);
        // Twenty seconds with the notice open bring no monster, so the player cannot come back to
        // a second defeat.
        Assert.Empty(SumSave.battleMonsterHealths);
        Assert.EndsWith("(0/50)", game.Caption());
        game.Confirm();
        // A second after the notice is read no new one may have come up, which leaves time for the
        // click that follows.
        game.Advance(1);
        Assert.Null(game.AlertTitle);
        game.Click(fromTheField ? "leave" : "Open_Panel_Map");
        Assert.True(fromTheField ? game.CanClick("Open_Panel_Map") : game.IsShown(nameof(Panel_Map)));

        // Left alone, the restarted map is fought, and lost, again.
        if (!fromTheField)
            game.Close();
        // The wait is over once the notice is read, so the same party must fall again within a
        // minute.
        game.AdvanceUntil(() => game.AlertTitle == "战斗失败", 60);
    }

    /// <summary>The party behind the town falls while the player weighs the fare of another map: the question stays, and
    /// the defeat it kept waiting is told only if the player stays with the fight that was lost.</summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void ADefeatThatComesWhileTheFareIsAskedWaitsAndGoesWithTheMapLeft(bool pay)
    {
        game.NewPlayer().EnterBattle((int)MapList.猪洞);
        game.LeaveBattle();
        game.AskForMap((int)MapList.骷髅洞);
        var gold = SumSave.UserBase.Money;
        // Waiting counts the notices held behind the open one, so this stops once the defeat has
        // come and is queued.
        game.AdvanceUntil(() => Alert.instance!.Waiting > 0, 60);
        Assert.Equal("传送", game.AlertTitle);

        if (pay)
            game.Confirm();
        else
            game.Cancel();
        // Paying takes the fare, moves to the new map and drops the queued defeat. Refusing leaves
        // the gold and the map alone, and the defeat is shown next.
        Assert.Equal(pay ? gold - MapRules.Fee((int)MapList.骷髅洞) : gold, SumSave.UserBase.Money);
        Assert.Equal(pay ? null : "战斗失败", game.AlertTitle);
        Assert.Equal(pay ? (int)MapList.骷髅洞 : (int)MapList.猪洞, SumSave.LoadScene);
    }

    /// <summary>Nobody can read the notice of a minimised window, so an idle fight does not wait for it.</summary>
    [Fact]
    public void AMinimisedPartyFightsOnAfterADefeatAndItsNoticeWaitsForThePlayer()
    {
        game.NewPlayer().EnterBattle((int)MapList.猪洞);
        App.MoveToBackground();
        game.AdvanceUntil(() => game.AlertTitle == "战斗失败", 60);
        game.Advance(1);
        // The notice has not been confirmed, yet monsters come again; with the window open the
        // field would stay empty.
        game.AdvanceUntil(() => SumSave.battleMonsterHealths.Count > 0, 20);
        Assert.Equal("战斗失败", game.AlertTitle);
    }

    [Fact]
    public void TheFirstEntryKeepsItsSummonAndAWithdrawnTortoiseTakesItsThorns()
    {
        game.NewPlayer(profession: 3);
        SumSave.CrtAllPetMaxs.Add(new crtMaxHeroVO { monsterTypes = MonsterTypes.Pet, PetPos = 4, ProfessionalMedalLv = 3, MaxHP = 100 });
        game.EnterEmpty();
        // The summon must already be there on the first entry, and stand before the hero and the
        // pet.
        Assert.Equal([MonsterTypes.Call, MonsterTypes.player, MonsterTypes.Pet], SumSave.battleHealths.Select(ally => ally.Unit.Data.monsterTypes));
        Assert.Equal(50, SumSave.Reference.Rebound);

        // Rebound came from the pet, so entering without it must work the value out anew and not
        // keep the 50.
        SumSave.CrtAllPetMaxs.Clear();
        game.EnterBattle(1);
        Assert.Equal(0, SumSave.Reference.Rebound);
    }

    [Fact]
    public void ATapFiresOneBulletWhoseKillCountsOnceAndRefillsGetDearer()
    {
        var battle = game.NewPlayer().SetWallet(silver: 15).EnterEmpty();
        // The hero is held still so that only the bullet can kill the dummy.
        Hero().paralysis = 1000;
        int kills = 0;
        battle.MonsterKilled += () => kills++;
        // 101 is too many for a refill, so the click gives a toast and no offer. The tap
        // afterwards brings the count to 100.
        battle.arrow_bullet = 101;
        game.Click(nameof(Arrow_info_item));
        Assert.Equal("当前弹药低于100时,可以为神魂填充", game.LastToast);

        game.Click(game.Dummy(hp: 10));
        Assert.Equal("100弹", game.TextOf(nameof(Arrow_info_item)));
        game.AdvanceUntil(() => kills > 0, 2);
        // Two more seconds give a second report of the same kill time to show.
        game.Advance(2);
        Assert.Equal(1, kills);

        // The second costs all that is left, and an exact balance is not enough.
        foreach (var (price, refilled) in new[] { (5, true), (10, false) })
        {
            battle.arrow_bullet = 0;
            game.Click(nameof(Arrow_info_item));
            Assert.StartsWith($"消耗{price}元宝", game.AlertText);
            game.Confirm();
            // The first refill takes 5 of 15 silver. The second asks 10 of the 10 left and is
            // refused, so the balance reads 10 both times.
            Assert.Equal((refilled, 10), (battle.arrow_bullet >= 1000, SumSave.UserBase.Silver));
        }
    }

    [Fact]
    public void OptionsActOnTheRunningBattleAndAreStoredWhenTheyClose()
    {
        game.NewPlayer().EnterEmpty();
        game.Click("battle_setting");
        // Picks are entry numbers: entry 3 here gives three monsters, while entry 4 of RefreshTime
        // gives a wait of five seconds.
        game.Pick("Content/RefreshNumber", 3);
        game.Pick("Content/RefreshTime", 4);
        game.Pick("Content/OpenShow", 1);
        // The field was entered empty, so monsters can only come from the number just picked,
        // without entering the map again.
        game.AdvanceUntil(() => SumSave.battleMonsterHealths.Count > 0, withinSeconds: 2.1);
        Assert.Equal((3, "下一波刷新 5.0s"), (SumSave.battleMonsterHealths.Count, game.TextOf("info/NextLevel")));
        // Closing the window stores the picks; the login at the end reads them back.
        game.Click("HangSelect/Done");

        // OpenShow 1 hides the gold lines in the log, though the kill itself still happens.
        game.Slay(game.Dummy());
        Assert.DoesNotContain(game.LogLines(), line => line.Contains("金币"));
        game.Relogin();
        Assert.True(SumSave.user_OffLine is { RefreshNumber: 3, RefreshTime: 4, OpenShow: 1 });
    }

    [Theory]
    [InlineData(User_OffLineSettingVO.ShowAll, true, true)]
    [InlineData(User_OffLineSettingVO.HideLoot, false, true)]
    [InlineData(User_OffLineSettingVO.HideLootAndDamage, false, false)]
    public void TheBattleTextsEntryHidesGoldLinesAndThenDamageNumbers(int entry, bool goldLines, bool damageNumbers)
    {
        game.NewPlayer().EnterEmpty();
        game.Click("battle_setting");
        game.Pick("Content/OpenShow", entry);
        game.Click("HangSelect/Done");

        var dummy = game.Dummy();
        // The dummy is drawn for a moment before it falls, as the damage number is looked for
        // among the drawn nodes.
        game.Watch(0.1);
        game.Slay(dummy);
        // One kill is enough to judge both: the gold line is read from the log, the damage number
        // from the nodes on the screen.
        Assert.Equal((goldLines, damageNumbers), (game.LogLines().Exists(line => line.Contains("金币")), game.All<DamageAnimiton>().Count > 0));
    }

    [Fact]
    public void EighteenMonstersComeToRestWithRoomForEveryName()
    {
        game.RichPlayer().EnterEmpty();
        // Dummy puts each monster on the same spot, so all eighteen start in one heap and must
        // push apart.
        var monsters = Enumerable.Range(0, 18).Select(_ => game.Dummy().Figure).ToList();
        game.Watch(4);
        // Two positions 0.2 seconds apart show whether the crowd has settled: 15 units of drift
        // are allowed.
        var before = monsters.ConvertAll(figure => figure.Feet);
        game.Watch(0.2);

        Assert.All(monsters.Zip(before), pair => Assert.InRange((pair.First.Feet - pair.Second).Length(), 0, 15));
        // Skipping past the figure's own index compares each pair once. Two figures may share a
        // row or a column, but must then be over 150 apart across or over 120 apart in height.
        foreach (var (index, figure) in monsters.Index())
            Assert.All(monsters.Skip(index + 1), other => Assert.True(Math.Abs(figure.Feet.X - other.Feet.X) > 150 || Math.Abs(figure.Feet.Y - other.Feet.Y) > 120));
    }

    [Fact]
    public void EveryMapCanBeFoughtAndDrawnUpToItsBoss()
    {
        game.RichPlayer().SetWaves(9);
        // Each round meets a full wave of nine on entry, calls the boss, draws it for a moment and
        // slays it before the next map is entered.
        for (int map = 1; map <= 16; map++)
        {
            var battle = game.EnterBattle(map);
            Assert.Equal(9, SumSave.battleMonsterHealths.Count);
            var boss = game.CallBoss(battle);
            game.Watch(0.2);
            game.Slay(boss);
        }
    }
}
