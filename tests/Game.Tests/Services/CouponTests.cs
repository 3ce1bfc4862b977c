/*
 * Redeems coupons through ManagerCouponReward against a local database and checks both sides: what
 * the player's game gains and how many uses the coupon has left. A test writes a record with a
 * reward code, a value and an amount, gives the coupon's name to UseCoupon and runs frames until
 * the manager is idle. A refusal is recognised by the result number in the log, while a granted
 * reward leaves a dialog open that the test then answers. CouponTests starts a game for each test;
 * CouponTextTests borrows one from a fixture and uses the same database helpers.
 */
using System.Text.Json.Nodes;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Services;

/// <summary>Coupons redeemed through the coupon manager against the local database, from the play scene.</summary>
public sealed class CouponTests : IDisposable
{
    private readonly ShellHost _shell = ShellHost.AtFight();
    private readonly List<string> _log = new();
    private readonly IDisposable _sink;

    /// <summary>
    /// Keeps all log lines, errors or not, because the log is where the tests read the result of a
    /// refusal.
    /// </summary>
    public CouponTests() => _sink = _shell.World.AddLogSink((_, line) => { lock (_log) _log.Add(line); });

    public void Dispose()
    {
        // Takes the sink off while the world it belongs to still exists.
        _sink.Dispose();
        _shell.Dispose();
    }

    private ManagerCouponReward Coupons => _shell.Manager._managerCouponReward;
    private FirebaseMN Client => QuillfenData.Instance._fireBaseMN!;
    private LocalRealtimeDatabase Db => Client.mDB!;
    private PreferenceStore Progress => _shell.World.Progress;

    private void AddCoupon(string code, object reward, object value, object amount) => AddCoupon(Db, code, reward, value, amount);

    /// <summary>
    /// The parameters are plain objects so that a case can store text, a fraction or a number
    /// beyond int where a whole number belongs. It is static so that CouponTextTests can use it
    /// with its own database.
    /// </summary>
    internal static void AddCoupon(LocalRealtimeDatabase db, string code, object reward, object value, object amount) =>
        db.Set("Coupon/" + code, new JsonObject { ["Code"] = JsonValue.Create(reward), ["Value"] = JsonValue.Create(value), ["Amount"] = JsonValue.Create(amount) });

    private int? Amount(string code) => Amount(Db, code);

    /// <summary>
    /// Gives null when there is no record, which is also the state after the last use, since that
    /// deletes the record.
    /// </summary>
    internal static int? Amount(LocalRealtimeDatabase db, string code) => db.Get("Coupon/" + code + "/Amount")?.GetValue<int>();

    /// <summary>Types the code and runs until the coupon manager is idle again.</summary>
    private void Redeem(string code)
    {
        Coupons.UseCoupon(code);
        Assert.True(_shell.Host.RunUntil(() => !Coupons._isBusy, 2), "the coupon was never answered");
    }

    /// <summary>The player's coins as the game reads them (a fresh player's starting coins included).</summary>
    private int Coins => _shell.Value(Enums.DataPlay.MorrikCoin);

    // Coins read with the starting coins of a fresh player; every other count starts at 0.
    private int Stored(string key) => key == "morrikCoin" ? Coins : Progress.GetInt(key, 0);

    /// <summary>
    /// Looks for the complete log line. In these tests 1 is an unreachable database, 2 a text or
    /// record that gives no usable coupon, 3 no use left and 4 a code already redeemed here.
    /// </summary>
    private bool Refused(int result) => _log.Contains("쿠폰 에러코드 : " + result);

    /// <summary>The reward dialog is up; its one answer closes it.</summary>
    private void CloseRewardDialog() => _shell.Answer(1);

    [Fact]
    public void Code_0_value_500_adds_500_coins_uses_one_and_the_last_use_deletes_the_record()
    {
        AddCoupon("COINS", 0, 500, 1);
        int before = Coins;
        Redeem("COINS");
        Assert.Equal(before + 500, Coins);
        // The amount was 1, so the whole record must be gone, not left behind with an amount of 0.
        Assert.Null(Db.Get("Coupon/COINS"));
        Assert.Equal(["COINS"], QuillfenData.Instance._quillData._couponSave);
        Assert.Contains("500", _shell.Dialog._labelQuestion.Text);
        CloseRewardDialog();
    }

    [Fact]
    public void A_code_redeemed_here_before_is_refused_with_result_4_without_a_read()
    {
        AddCoupon("TWICE", 0, 100, 5);
        Redeem("TWICE");
        CloseRewardDialog();
        Assert.Equal(4, Amount("TWICE"));
        int coins = Coins;
        // Drops the lines of the first redemption, so that the checks below see only the second
        // one.
        _log.Clear();

        Redeem("TWICE");

        Assert.True(Refused(4));
        // The absence of this line is the test's sign that the database was not asked at all.
        Assert.DoesNotContain(_log, l => l.Contains("100 : "));
        Assert.Equal(4, Amount("TWICE"));
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// The last number is what each key gains. Code 2 puts its value of 100 on all three of its
    /// keys, while code 22 carries a value of 0 and still gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, 100, new[] { "marketBloodBath", "marketBloodGlory", "marketBlood" }, 100)]
    [InlineData(3, 7, new[] { "marketDarkBath", "marketDarkGlory", "marketDark" }, 7)]
    [InlineData(22, 0, new[] { "marketStone" }, 1)]
    [InlineData(7, 3, new[] { "heroInvitationS" }, 3)]
    [InlineData(11, 2, new[] { "equipBox2" }, 2)]
    public void Each_code_adds_its_value_to_its_keys(int reward, int value, string[] keys, int added)
    {
        var before = keys.Select(k => Progress.GetInt(k, 0)).ToArray();
        AddCoupon("K" + reward, reward, value, 2);
        Redeem("K" + reward);
        // The stone is compared with the fixed value 1 and the other keys with their count before
        // plus the gain.
        for (int i = 0; i < keys.Length; i++)
            Assert.Equal(keys[i] == "marketStone" ? 1 : before[i] + added, Progress.GetInt(keys[i], 0));
        Assert.Equal(1, Amount("K" + reward));
        CloseRewardDialog();
    }

    [Fact]
    public void A_permanent_buff_by_coupon_is_stored_off_and_counts_at_the_next_recompute()
    {
        Assert.Equal(0, _shell.Play.GetDataPermanentBuff(Enums.Buff.PermanentDps));
        var heroes = _shell.Heroes;
        // Recomputes before the coupon too, so that the later difference can come only from the
        // stone and not from an outdated figure.
        heroes.UpdateBonusDamage();
        float before = heroes._bonusDamage;

        AddCoupon("STONE", 22, 0, 1);
        Redeem("STONE");
        CloseRewardDialog();
        Assert.Equal(1, _shell.Play.GetDataPermanentBuff(Enums.Buff.PermanentDps));

        // The coupon only stores the buff; the bonus grows when the damage is computed again.
        heroes.UpdateBonusDamage();
        Assert.True(heroes._bonusDamage > before, "the stone's damage was not counted at the recompute");
    }

    [Theory]
    [InlineData(14, Enums.DataPlay.EquipBox0)]
    [InlineData(15, Enums.DataPlay.EquipBox9)]
    [InlineData(52, Enums.DataPlay.MorrikNext)]
    [InlineData(53, Enums.DataPlay.MorrikFinal)]
    public void The_codes_that_used_to_grant_nothing_add_their_value_to_their_play_value(int reward, Enums.DataPlay value)
    {
        // Compares with the value before the coupon, so a start value other than 0 does not
        // matter.
        int before = _shell.Value(value);
        AddCoupon("V" + reward, reward, 6, 1);
        Redeem("V" + reward);
        Assert.Equal(before + 6, _shell.Value(value));
        CloseRewardDialog();
    }

    [Fact]
    public void Code_113_marks_the_essence_box_owned_and_grants_its_box_artifact()
    {
        var store = _shell.Bank._artifact!;
        // Finds the artifact that the shop links to this box, and the part it belongs to, because
        // the inventory is searched by part.
        var boxArtifact = store._aArtifactMarket[ManagerArtifact.GetIndexMarket(Enums.ProductPurchased.EssenceBox2)];
        int part = store._artifact[boxArtifact.index]._part;
        // Counts copies before the grant, so the check below asks for one more and not for a fixed
        // number.
        int held = store.Place(part, ArtifactSaveType.Inventory).Count(a => a.index == boxArtifact.index);

        // The order matters: each key is paired by position with the gains listed below, so coins
        // and medals gain 500 each and the last key gains 1.
        string[] keys = { "morrikCoin", "morrikMedal", "marketBloodBath", "marketBloodGlory", "marketBlood", "heroInvitationG", "equipBox2", "equipBox3" };
        var before = keys.Select(Stored).ToArray();

        AddCoupon("BOX", 113, 0, 1);
        Redeem("BOX");

        // The shop's own cart of the second essence box.
        Assert.Equal(new[] { 500, 500, 1200, 1200, 1200, 2, 2, 1 }, keys.Select((k, i) => Stored(k) - before[i]));
        Assert.Equal(1, _shell.Play.GetDataProductPurchased(Enums.ProductPurchased.EssenceBox2));
        Assert.Equal(held + 1, store.Place(part, ArtifactSaveType.Inventory).Count(a => a.index == boxArtifact.index));
        CloseRewardDialog();
    }

    [Fact]
    public void Code_121_sets_the_second_token_package_received()
    {
        AddCoupon("TOKEN", 121, 0, 1);
        Redeem("TOKEN");
        // The package is noted in the shop's own save and not in the play data.
        Assert.Equal(1, _shell.Bank._inApp._save.tokenPackage1);
        CloseRewardDialog();
    }

    [Fact]
    public void Code_10000_for_a_hero_never_hired_puts_no_hero_on_a_card_yet_shows_the_dialog()
    {
        int hero = _shell.Creature._listHeroesS[0];
        // Makes sure of the precondition: this S hero has never been hired.
        Assert.Equal(0, _shell.Creature.GetDataCreature(hero, Enums.DataCreature.CountHired));
        int position = _shell.Play.GetIndexNext(false);
        // Remembers who is on the next card, since the proof is that the same hero is still there
        // after the coupon.
        int onCard = _shell.Play.GetIndexMercRecruited(position);

        AddCoupon("HERO", 10000, hero, 1);
        Redeem("HERO");

        Assert.Equal(onCard, _shell.Play.GetIndexMercRecruited(position));
        CloseRewardDialog();
    }

    /// <summary>
    /// Five uses become 4, but a single use becomes null and not 0, because the last use deletes
    /// the record.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(1, null)]
    public void A_redemption_takes_one_use(int amount, int? left)
    {
        AddCoupon("USE", 1, 10, amount);
        Redeem("USE");
        Assert.Equal(left, Amount("USE"));
        CloseRewardDialog();
    }

    [Fact]
    public void No_use_left_is_result_3_and_the_code_is_not_kept_as_used()
    {
        // Writes an amount of 0 directly, a state that redeeming does not leave behind.
        AddCoupon("EMPTY", 0, 500, 0);
        int coins = Coins;
        Redeem("EMPTY");
        Assert.True(Refused(3));
        Assert.Equal(coins, Coins);
        // Had the code been kept, a later try would be refused with result 4 even after new uses
        // were added.
        Assert.Empty(QuillfenData.Instance._quillData._couponSave);
    }

    [Fact]
    public void A_record_of_one_child_and_no_record_are_result_2()
    {
        // Writes the reward code alone, so the record exists but has no value and no amount.
        Db.Set("Coupon/ONE/Code", 0);
        Redeem("ONE");
        Assert.True(Refused(2));
        // Both refusals give result 2, so without clearing the log the first line would also
        // satisfy the second check.
        _log.Clear();
        Redeem("NOPE");
        Assert.True(Refused(2));
        // A refused record stays in the database as it was.
        Assert.NotNull(Db.Get("Coupon/ONE"));
    }

    [Fact]
    public void An_unreachable_database_is_result_1()
    {
        AddCoupon("OFF", 0, 500, 1);
        // Switched only after the coupon is written. The amount is read straight from the local
        // database below, so the check still works while the service counts as unreachable.
        _shell.World.Registry.Get<LocalServiceOptions>().DatabaseUnreachable = true;
        Redeem("OFF");
        Assert.True(Refused(1));
        Assert.Equal(1, Amount("OFF"));
    }

    /// <summary>
    /// Codes and values are typed as object so that long, text and fraction reach the database as
    /// themselves instead of being turned into int.
    /// </summary>
    public static TheoryData<object, object> BadRewards() => new()
    {
        { 9, 1 },             // a rank-H invitation is kept nowhere
        { 99, 1 },            // no such reward code
        { 0, -1 },            // a value below 0
        { 0, 3000000000L },   // a value beyond int
        { 0, "12x" },         // not a whole number
        { 0, 1.5 },           // not a whole number
        { 10000, 999999 },    // a hero outside the hero table
        { 10001, -3 },
    };

    [Theory]
    [MemberData(nameof(BadRewards))]
    public void A_reward_this_build_cannot_grant_is_refused_with_no_use_consumed(object reward, object value)
    {
        AddCoupon("BAD", reward, value, 3);
        int coins = Coins;
        Redeem("BAD");
        Assert.True(Refused(2));
        // The reward is checked before a use is taken, so all 3 uses remain and the code is not
        // recorded.
        Assert.Equal(3, Amount("BAD"));
        Assert.Equal(coins, Coins);
        Assert.Empty(QuillfenData.Instance._quillData._couponSave);
    }

    [Fact]
    public void Sixty_four_characters_still_name_a_coupon()
    {
        // Builds a name of exactly the greatest length allowed, to hold the limit from its inner
        // side.
        string code = new('Z', FirebaseMN.MaxCouponLength);
        AddCoupon(code, 0, 1, 1);
        Redeem(code);
        // The only use was taken and the record deleted, which shows that the name was accepted.
        Assert.Null(Db.Get("Coupon/" + code));
        CloseRewardDialog();
    }

    [Fact]
    public void A_second_coupon_while_the_first_is_under_way_is_dropped()
    {
        AddCoupon("FIRST", 0, 10, 1);
        AddCoupon("SECOND", 0, 20, 1);
        int coins = Coins;
        Coupons.UseCoupon("FIRST");
        // No frame runs between the two calls, so the first is still waiting. The second is
        // dropped and not queued: the coins grow by 10, not 30, and SECOND keeps its use.
        Coupons.UseCoupon("SECOND");
        Assert.True(_shell.Host.RunUntil(() => !Coupons._isBusy, 2));
        Assert.Equal(coins + 10, Coins);
        Assert.Equal(1, Amount("SECOND"));
    }

    [Fact]
    public void Two_completions_in_one_frame_are_both_handled_in_order()
    {
        // Lets requests from the start of the game finish first, or the count of two below would
        // include them.
        Assert.True(_shell.Host.RunUntil(() => Client.PendingCompletions == 0, 1));
        AddCoupon("BOTH", 0, 10, 1);
        int coins = Coins;
        // The order of these two calls is the order in which the completions must be handled.
        Client.GetGameData();
        Coupons.UseCoupon("BOTH");
        Assert.Equal(2, Client.PendingCompletions);
        // The code being acted on, as each line logged in the frame finds it.
        var codes = new List<int>();
        // Notes the client's current code at each log line of a single frame and skips repeats,
        // which leaves the sequence of codes handled. The value -1 means that none is being
        // handled and is filtered out below.
        using (_shell.World.AddLogSink((_, _) => { if (codes.Count == 0 || codes[^1] != Client.FBCallBackNum) codes.Add(Client.FBCallBackNum); }))
            _shell.Host.Step();

        Assert.Equal([(int)FirebaseMN.Code.GameDataRead, (int)FirebaseMN.Code.CouponUsable], codes.Where(c => c != -1));
        Assert.Equal(-1, Client.FBCallBackNum);
        Assert.Equal(0, Client.PendingCompletions);
        Assert.True(QuillfenData.Instance._quillfenMN!._hiddenChk);
        Assert.False(Coupons._isBusy);
        Assert.Equal(coins + 10, Coins);
        CloseRewardDialog();
    }

    [Fact]
    public void Offline_the_coupon_is_dropped_without_a_message()
    {
        AddCoupon("AIR", 0, 10, 1);
        _shell.Host.App.IsNetworkReachable = false;
        Coupons.UseCoupon("AIR");
        // Checked before any frame runs: offline, the manager must not become busy at all.
        Assert.False(Coupons._isBusy);
        // One frame more, so that a request sent by mistake would have a chance to take a use.
        _shell.Host.Step();
        Assert.Equal(1, Amount("AIR"));
    }

    [Fact]
    public void A_coupon_typed_in_the_market_is_granted_once_and_refused_the_second_time()
    {
        AddCoupon("WELCOME500", 0, 500, 10);
        int coins = Coins;
        _shell.Host.Click(_shell.Host.Find("PlayRoot/UIBottom/BtnShop")!);
        // Gives the market time to open before its coupon tab is clicked.
        _shell.Host.RunSeconds(1);
        var market = _shell.Popups._popallMarket!;
        _shell.Host.Click(market.GameObject.FindDeep(ScenePlay.MarketTabPrefix + MarketState.Coupon)!);
        _shell.Host.RunSeconds(0.5f);

        TypeAndSubmit(market, "WELCOME500");
        Assert.Contains(Book.Get("CouponReward"), _shell.Dialog._labelQuestion.Text);
        // The dialog has to be answered before the field can be used for the second try.
        CloseRewardDialog();
        Assert.Equal(coins + 500, Coins);
        Assert.Equal(9, Amount("WELCOME500"));

        TypeAndSubmit(market, "WELCOME500");
        Assert.True(Refused(4));
        Assert.Equal(coins + 500, Coins);
        Assert.Equal(9, Amount("WELCOME500"));
    }

    /// <summary>
    /// Enters a code the way a player does, through the input field and its button. The field is
    /// emptied first, because the second call would otherwise add to the code typed before. The
    /// click gives the field the focus, and the queued text arrives only in the next frame, so a
    /// step is needed before the value is checked and sent.
    /// </summary>
    private void TypeAndSubmit(PopallMarket market, string code)
    {
        market._inputCoupon.Value = "";
        _shell.Host.Click(market._inputCoupon.GameObject);
        Assert.Equal(28, market._inputCoupon.Label!.FontSize);
        _shell.World.Input.QueueText(code);
        _shell.Host.Step();
        Assert.Equal(code, market._inputCoupon.Value);
        _shell.Host.Click(market._goTapCoupon.FindDeep("BtnSubmit")!);
        Assert.True(_shell.Host.RunUntil(() => !Coupons._isBusy, 2), "the coupon was never answered");
    }

    [Fact]
    public void The_redeemed_codes_survive_a_cloud_load_and_a_restart()
    {
        AddCoupon("KEEP", 0, 10, 5);
        Redeem("KEEP");
        CloseRewardDialog();
        // Runs the play data's preparation for a load, which must leave the redeemed codes alone.
        _shell.Play.PrepareDecoding();
        // A new object that reads the settings store plays the restart, so nothing can come from
        // memory.
        var reread = new QuillfenData();
        reread.LoadProcess(_shell.World.Settings);
        Assert.Equal(["KEEP"], reread._quillData._couponSave);
    }
}

/// <summary>
/// Typed texts that cannot name a coupon, refused before any read: the refusal changes nothing the
/// game stores and runs no frame, so one booted game serves every case.
/// </summary>
public sealed class CouponTextTests : IClassFixture<SharedFight>, IDisposable
{
    private readonly ShellHost _shell;
    private readonly List<string> _log = new();
    private readonly IDisposable _sink;

    public CouponTextTests(SharedFight shared)
    {
        // The game comes from the fixture, but the log and its sink belong to this test alone, so
        // each case starts with no lines.
        _shell = shared.Take();
        _sink = _shell.World.AddLogSink((_, line) => { lock (_log) _log.Add(line); });
    }

    /// <summary>
    /// Removes only the sink; the game belongs to the fixture and serves the next case.
    /// </summary>
    public void Dispose() => _sink.Dispose();

    private ManagerCouponReward Coupons => _shell.Manager._managerCouponReward;
    private LocalRealtimeDatabase Db => QuillfenData.Instance._fireBaseMN!.mDB!;

    // The same record each time: the database file is not one of the stores the shared game keeps untouched.
    private void AddCoupon(string code, object reward, object value, object amount) => CouponTests.AddCoupon(Db, code, reward, value, amount);

    private int? Amount(string code) => CouponTests.Amount(Db, code);

    /// <summary>Types the code; a text that cannot name a coupon is answered at once, without a frame.</summary>
    private void Redeem(string code)
    {
        // The manager is already idle when the call returns for such a text, so the wait below is
        // over at once.
        Coupons.UseCoupon(code);
        Assert.True(_shell.Host.RunUntil(() => !Coupons._isBusy, 2), "the coupon was never answered");
    }

    private bool Refused(int result) => _log.Contains("쿠폰 에러코드 : " + result);

    /// <summary>
    /// Slash, dot, hash, dollar and square brackets cannot stand in a Firebase key, and each has a
    /// case of its own. "Coupon/GOOD" holds the path of a real coupon, and the last text has only
    /// ordinary letters, so just its length can refuse it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Coupon/GOOD")]
    [InlineData("a/b")]
    [InlineData("a.b")]
    [InlineData("a#b")]
    [InlineData("a$b")]
    [InlineData("a[b")]
    [InlineData("a]b")]
    [InlineData("a\nb")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    public void A_typed_text_that_cannot_name_a_coupon_is_result_2_before_any_path_is_built(string typed)
    {
        // A valid coupon lies in the database, so a typed path that got through would show as a
        // use taken from GOOD.
        AddCoupon("GOOD", 0, 500, 3);
        Redeem(typed);
        Assert.True(Refused(2));
        Assert.Equal(3, Amount("GOOD"));
    }
}
