/*
 * Calls the grants and setters of the developer's data panel directly on a game in play and
 * compares the stored values before and after. xUnit makes a new instance for each test case, so
 * each one gets its own shell and log from the constructor and gives the shell back in Dispose.
 * Simple grants share one table of cases, while those with side effects, limits or refusals have
 * tests of their own.
 */
namespace IdleBattle.Tests.Devtools;

/// <summary>Each grant of the developer's data panel on one game in play: what it adds, where, and the line it logs.</summary>
public sealed class TesterDataTests : IDisposable
{
    private readonly List<string> _log = new();
    private readonly ShellHost _shell;

    /// <summary>
    /// The option must be on before launch, because Tester relies on the component that the play
    /// scene then makes. The sink is added at the same moment and locks the list while it writes.
    /// </summary>
    public TesterDataTests()
    {
        _shell = new ShellHost(start: ShellStart.Lit, beforeLaunch: w =>
        {
            w.Registry.Get<DeveloperOptions>().Enabled = true;
            w.AddLogSink((_, line) => { lock (_log) _log.Add(line); });
        });
    }

    public void Dispose() => _shell.Dispose();

    private TesterData Tester => _shell.Manager._testerData!;

    /// <summary>
    /// One row per grant: the method, the value it raises, the amount and the exact line logged.
    /// The first seven lines name the amount, the others only the thing granted.
    /// </summary>
    public static TheoryData<string, Enums.DataPlay, int, string> PlayValueGrants => new()
    {
        { nameof(TesterData.GetCoin), Enums.DataPlay.MorrikCoin, 5000, "코인 5000" },
        { nameof(TesterData.GetMedal), Enums.DataPlay.MorrikMedal, 5000, "메달 5000" },
        { nameof(TesterData.GetEssence), Enums.DataPlay.MorrikEssence, 5000, "정수 5000" },
        { nameof(TesterData.GetPiece), Enums.DataPlay.MorrikPiece, 5000, "조각 5000" },
        { nameof(TesterData.GetFame), Enums.DataPlay.FameStack, 5000, "명성 5000" },
        { nameof(TesterData.GetOrb), Enums.DataPlay.MorrikOrb, 50, "오브 50" },
        { nameof(TesterData.GetToken), Enums.DataPlay.MorrikToken, 50, "토큰 50" },
        { nameof(TesterData.EarnInvitationC), Enums.DataPlay.HeroInvitationC, 10, "초대장 C" },
        { nameof(TesterData.EarnInvitationG), Enums.DataPlay.HeroInvitationG, 10, "초대장 G" },
        { nameof(TesterData.EarnEquipBox9), Enums.DataPlay.EquipBox9, 10, "주머니" },
        { nameof(TesterData.EarnEquipBox0), Enums.DataPlay.EquipBox0, 10, "하급상자" },
        { nameof(TesterData.EarnEquipBox4), Enums.DataPlay.EquipBox4, 10, "Morrik상자" },
    };

    [Theory]
    [MemberData(nameof(PlayValueGrants))]
    public void A_grant_adds_its_amount_and_logs_its_line(string grant, Enums.DataPlay value, int amount, string line)
    {
        int before = _shell.Value(value);
        // The method is found by name, so it must be public, take no parameters and have no
        // overload, or the lookup or the call fails.
        typeof(TesterData).GetMethod(grant)!.Invoke(Tester, null);
        Assert.Equal(before + amount, _shell.Value(value));
        Assert.Contains(line, _log);
    }

    [Fact]
    public void A_tested_coupon_grants_its_reward_with_the_dialog_and_reports_nothing()
    {
        int coins = _shell.Value(Enums.DataPlay.MorrikCoin);
        Tester._couponType = 0;
        Tester._couponAmount = 100;
        Tester.GetCoupon();
        // The coins are already there after two steps, before the dialog is answered: the dialog
        // announces the reward and does not ask for leave.
        _shell.Host.Step(2);
        Assert.Equal(coins + 100, _shell.Value(Enums.DataPlay.MorrikCoin));
        Assert.Contains("100", _shell.Dialog._labelQuestion.Text);
        // A tested coupon must not log the lines about the remaining number or the last use.
        Assert.DoesNotContain(_log, l => l.StartsWith("쿠폰 ", StringComparison.Ordinal) && (l.Contains("남은 수량") || l.Contains("마지막 사용")));
        _shell.Answer(1);
    }

    [Fact]
    public void Essence_and_pieces_also_count_as_bought_and_orbs_go_to_the_first_orb_kind_and_its_buff()
    {
        var progress = _shell.World.Progress;
        // The totals in the progress store are read first, because the grants must raise them
        // along with the wallet's own values.
        int glory = progress.GetInt("marketBloodGlory", 0), dark = progress.GetInt("marketDarkGlory", 0), orbs = _shell.Play.GetDataOrb(0);
        Tester.GetEssence();
        Tester.GetPiece();
        Tester.GetOrb();
        Assert.Equal(glory + 5000, progress.GetInt("marketBloodGlory", 0));
        Assert.Equal(dark + 5000, progress.GetInt("marketDarkGlory", 0));
        Assert.Equal(orbs + 50, _shell.Play.GetDataOrb(0));
        // The buff keeps its own copy of the orb count, so a grant that raised only the stored
        // number would leave the buff behind.
        Assert.Equal(orbs + 50, _shell.Core._buff!._arrayBuffOrb[0]);
    }

    [Fact]
    public void A_grant_at_the_top_of_the_range_stays_there_instead_of_wrapping()
    {
        // Only 10 below the top, a grant of 5000 would overflow to a negative number if it were
        // plainly added. The value must stop at int.MaxValue.
        _shell.Set(Enums.DataPlay.FameStack, int.MaxValue - 10);
        Tester.GetFame();
        Assert.Equal(int.MaxValue, _shell.Value(Enums.DataPlay.FameStack));
    }

    [Fact]
    public void The_hero_setters_write_the_hero_s_counters_and_an_unknown_hero_is_refused()
    {
        var t = Tester;
        t._indexMerc = 3;
        (t._countHired, t._countDemigod, t._countAwaken, t._countMorrik) = (4, 1, 2, 3);
        t.SetHired();
        t.SetDemigod();
        t.SetAwaken();
        t.SetMorrik();
        var c = _shell.Creature;
        Assert.Equal((4, 1, 2, 3), (c.GetDataCreature(3, Enums.DataCreature.CountHired), c.GetDataCreature(3, Enums.DataCreature.IsG),
            c.GetDataCreature(3, Enums.DataCreature.CountAwaken), c.GetDataCreature(3, Enums.DataCreature.CountMorrik)));

        int rebirths = _shell.Value(Enums.DataPlay.RebirthCount);
        // The count is the first index past the last hero. Both calls must refuse it, which gives
        // two log lines, and EarnRebirth must refuse before it touches the player's rebirths.
        t._indexMerc = c._lData.Count;
        t.SetHired();
        t.EarnRebirth();
        Assert.Equal(rebirths, _shell.Value(Enums.DataPlay.RebirthCount));
        Assert.Equal(2, _log.Count(l => l == "Tester: no hero " + c._lData.Count));
    }

    [Fact]
    public void Clearing_a_stage_sets_both_cleared_values_within_the_stages_and_the_butler_timer_takes_its_value()
    {
        var t = Tester;
        t._clearedStage = 250;
        t.ClearStage();
        Assert.Equal((250, 250), (_shell.Value(Enums.DataPlay.ClearedStage), _shell.Value(Enums.DataPlay.ClearedStageMax)));
        // Far above the last stage, so the stored maximum is cut to MaxStageValue, while 250 above
        // was taken as it is.
        t._clearedStage = 99999;
        t.ClearStage();
        Assert.Equal(DataPlay.MaxStageValue, _shell.Value(Enums.DataPlay.ClearedStageMax));
        t._timerCheck = 1.25f;
        t.SetTimerCheck();
        Assert.Equal(1.25f, _shell.Core._automata!._timerCheck);
    }
}
