using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Temple;

/// <summary>The temple popup from the HUD's temple button: its statues, their buttons and a prayer tapped with the mouse.</summary>
public sealed class TemplePopupTests : IDisposable
{
    private readonly ShellHost _r = new(server: WebAnswer.WithDate(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc)),
        beforeLaunch: w => w.Progress.SetInt("clearedStageMax", 150), start: ShellStart.Fight);

    public void Dispose() => _r.Dispose();

    private PopupTemple OpenTemple()
    {
        _r.Host.Click(_r.Host.Find("PlayRoot/UIBottom/BtnTemple")!);
        Assert.True(_r.Host.RunUntil(() => _r.Popups._popupTemple != null && !_r.Popups._isBusy, 3), "the temple did not open");
        return _r.Popups._popupTemple!;
    }

    [Fact]
    public void TheTempleRisesFromBelowAndSinksBack()
    {
        var popup = OpenTemple();
        _r.Host.RunSeconds(0.5f);
        Assert.Equal(new System.Numerics.Vector3(PopupTemple.ShownX, PopupTemple.ShownY, 0), popup.GameObject.LocalPosition);
        // The popup's own slide out (the popup service would destroy it as the slide ends).
        popup.Close();
        _r.Host.RunSeconds(0.6f);
        Assert.Equal(PopupTemple.HiddenY, popup.GameObject.LocalPosition.Y, 1);
    }

    [Fact]
    public void StatuesShowTheirAmountsAndGateTheirButtons()
    {
        _r.Set(Enums.DataPlay.FameStack, 0);
        var popup = OpenTemple();
        var temple = _r.Core._temple!;
        Assert.Equal(0, _r.Core._optimizer!._levelRank);
        var (fame, pieces) = ManagerTemple.GoddessAmounts(0, _r.Heroes._bonusGoddess, _r.Heroes._bonusPieceFame, false);
        Assert.Equal((fame, pieces), (temple._requiredFame, temple._amountPieceGoddess));
        Assert.True(popup._btnGoddess.IsDisabled);
        Assert.True(popup._btnWolf.IsDisabled);
        Assert.Equal(0.5f, popup._containerWolf.Alpha);
        Assert.Equal(2, temple._amountOrbWolf);
        Assert.False(popup._btnPrayer.IsDisabled);
        Assert.Contains(pieces.ToString(System.Globalization.CultureInfo.InvariantCulture), popup._labelGoddessDescription.Text);

        _r.Set(Enums.DataPlay.FameStack, temple._requiredFame);
        popup.RefreshGoddess();
        Assert.False(popup._btnGoddess.IsDisabled);
        _r.Set(Enums.DataPlay.FameStack, temple._requiredFame - 1);
        popup.RefreshGoddess();
        Assert.True(popup._btnGoddess.IsDisabled);
    }

    [Fact]
    public void APrayerTappedOnTheSwordRaisesTheLeaderAndLocksTheSwordForTheDay()
    {
        var leader = _r.HireIdleLeader();
        int hero = leader._index;
        int before = _r.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp);
        var popup = OpenTemple();
        _r.Host.Click(popup._btnPrayer._button!.GameObject);
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Core._temple!._isBusy && !_r.Dialog.IsBusy(), 10));
        Assert.Equal(before + 1, _r.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        Assert.True(popup._btnPrayer.IsDisabled);
    }

    [Fact]
    public void ATempleClosedWhileTheServerIsAskedLetsTheActionEnd()
    {
        _r.HireIdleLeader();
        _r.Host.App.Web.AnswerAll(WebAnswer.Silence);
        var popup = OpenTemple();
        _r.Host.Click(popup._btnPrayer._button!.GameObject);
        _r.Host.Step(5);
        _r.Popups.ClosePopup(true);
        Assert.True(_r.Host.RunUntil(() => popup.IsDestroyed, 2));
        Assert.Equal(Book.Get("PlayTemple0"), _r.Question(1).TrimStart('\n'));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Core._temple._isBusy, 10));
        Assert.False(_r.Manager._isBusy);
        Assert.False(_r.Manager._isRebirthing);
        _r.RunUntilLit();

        // A temple opened again shows the sword ready (no day was used).
        _r.Host.App.Web.AnswerAll(WebAnswer.WithDate(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc)));
        Assert.False(OpenTemple()._btnPrayer.IsDisabled);
    }

    /// <summary>
    /// Per rank step: the goddess's cover alpha and parts (arrows, hands, feet; left then right, 1 shown),
    /// the wolf head's tint in bytes and the wolf's parts (chariot, wheels 0 to 3).
    /// </summary>
    private static readonly (int Step, float Cover, string Goddess, (int R, int G, int B) Head, string Wolf)[] Looks =
    {
        (0, 0f, "000000", (255, 255, 255), "00000"),
        (1, 0.125f, "000000", (255, 255, 255), "00000"),
        (2, 0.25f, "000000", (100, 255, 100), "00000"),
        (3, 0.375f, "001000", (100, 155, 255), "00000"),
        (4, 0.5f, "001100", (255, 215, 0), "00000"),
        (5, 0.625f, "001110", (255, 0, 0), "10000"),
        (6, 0.75f, "001111", (155, 55, 255), "11000"),
        (7, 0.875f, "101111", (255, 127, 0), "11100"),
        (8, 1f, "111111", (100, 100, 100), "11110"),
        (9, 1f, "111111", (255, 0, 200), "11111"),
    };

    private static string Shown(params GameObject[] parts) => string.Concat(parts.Select(p => p.ActiveSelf ? '1' : '0'));

    private static string GoddessShown(PopupTemple p) => Shown(p._goGoddessArrowLeft, p._goGoddessArrowRight, p._goGoddessHandLeft,
        p._goGoddessHandRight, p._goGoddessFootLeft, p._goGoddessFootRight);

    private static string WolfShown(PopupTemple p) => Shown(p._spriteWolfBottom.GameObject, p._spriteWolfWheel0.GameObject,
        p._spriteWolfWheel1.GameObject, p._spriteWolfWheel2.GameObject, p._spriteWolfWheel3.GameObject);

    private static (int, int, int) Bytes(Rgba c) => ((int)MathF.Round(c.R * 255), (int)MathF.Round(c.G * 255), (int)MathF.Round(c.B * 255));

    [Fact]
    public void TheStatuesGrowWithTheRankStepAndAStepOutsideKeepsThem()
    {
        var popup = OpenTemple();
        foreach (var look in Looks)
        {
            _r.Core._optimizer!._levelRank = look.Step;
            popup.RefreshGoddess();
            popup.RefreshWolf();
            Assert.True(look.Cover == popup._spriteGoddessCover.Alpha, $"step {look.Step}: cover alpha {popup._spriteGoddessCover.Alpha}");
            Assert.Equal((look.Step, look.Goddess), (look.Step, GoddessShown(popup)));
            Assert.Equal((look.Step, look.Head), (look.Step, Bytes(popup._spriteWolfHead.Color)));
            Assert.Equal(1f, popup._spriteWolfHead.Color.A);
            Assert.Equal((look.Step, look.Wolf), (look.Step, WolfShown(popup)));
        }

        // Outside 0 to 9 the pictures stay as step 9 left them; the amounts fall to the smallest base.
        _r.Core._optimizer!._levelRank = 10;
        popup.RefreshGoddess();
        popup.RefreshWolf();
        Assert.Equal(1f, popup._spriteGoddessCover.Alpha);
        Assert.Equal("111111", GoddessShown(popup));
        Assert.Equal((255, 0, 200), Bytes(popup._spriteWolfHead.Color));
        Assert.Equal("11111", WolfShown(popup));
        Assert.Equal(ManagerTemple.WolfOrbs(0, _r.Heroes._bonusWolf, false), _r.Core._temple._amountOrbWolf);
    }

    [Theory]
    [InlineData(150, 0.5f, true)]
    [InlineData(999, 0.5f, true)]
    [InlineData(1000, 1f, false)]
    public void TheWolfIsDimmedBelowStageThousand(int stage, float alpha, bool noticeShown)
    {
        var popup = OpenTemple();
        _r.Set(Enums.DataPlay.ClearedStageMax, stage);
        popup.RefreshWolf();
        Assert.Equal(alpha, popup._containerWolf.Alpha);
        Assert.Equal(noticeShown ? 1f : 0f, popup._labelWolfAvailable.Alpha);
        Assert.Equal(noticeShown, popup._btnWolf.IsDisabled);
    }

    [Fact]
    public void TheJewelsFollowTheProductsAndTheGoddessGlowsWhileShePaysOut()
    {
        _r.Set(Enums.DataPlay.FameStack, 0);
        var popup = OpenTemple();
        Assert.Equal("swordJewelRed", popup._spriteJewel.SpriteName);
        Assert.Equal("goddessJewel", popup._spriteJewelGoddess.SpriteName);
        Assert.False(popup._spriteJewelCoverGoddess.GameObject.ActiveSelf);
        Assert.Equal(Rgba.White, popup._spriteWolfJewel.Color);

        var data = _r.Core._temple._dataPlay;
        data.SetDataProductPurchased(Enums.ProductPurchased.Prayer, 1);
        data.SetDataProductPurchased(Enums.ProductPurchased.Goddess, 1);
        data.SetDataProductPurchased(Enums.ProductPurchased.Orb, 1);
        _r.Set(Enums.DataPlay.FameStack, 1_000_000);
        popup.Refresh();
        Assert.Equal("swordJewelPurple", popup._spriteJewel.SpriteName);
        Assert.Equal("goddessJewelRed", popup._spriteJewelGoddess.SpriteName);
        Assert.True(popup._spriteJewelCoverGoddess.GameObject.ActiveSelf);
        Assert.Equal("goddessJewelRedOn", popup._spriteJewelCoverGoddess.SpriteName);
        Assert.Equal((255, 0, 0), Bytes(popup._spriteWolfJewel.Color));
    }

    [Fact]
    public void TheStatuesMoveWhileTheTempleIsOpenAndStandStillOnceItCloses()
    {
        var popup = OpenTemple();
        var animators = new[] { popup._animSword, popup._animGoddess, popup._animWolf };
        Assert.All(animators, a => Assert.True(a.IsPlaying));
        Assert.All(animators, a => Assert.True(a.PartCount > 0));
        var sword = popup._spriteJewel.GameObject.Parent!;
        var wheel = popup._spriteWolfWheel0.GameObject;
        float restY = 16, restTurn = 0;
        _r.Host.RunSeconds(0.8f);
        Assert.NotEqual(restY, sword.LocalPosition.Y);
        Assert.NotEqual(restTurn, wheel.RotationZ);

        popup.Close();
        Assert.All(animators, a => Assert.False(a.IsPlaying));
        Assert.Equal(restY, sword.LocalPosition.Y);
        Assert.Equal(restTurn, wheel.RotationZ);
        _r.Host.RunSeconds(0.3f);
        Assert.Equal(restY, sword.LocalPosition.Y);
    }

    [Fact]
    public void NoStatuePartIsAPlaceholder()
    {
        var popup = OpenTemple();
        var sprites = popup.GameObject.GetComponentsInChildren<Sprite>().Where(s => s.SpriteName.StartsWith("statue", StringComparison.Ordinal)).ToList();
        Assert.True(sprites.Count >= 15, $"only {sprites.Count} statue sprites");
        Assert.All(sprites, s => Assert.False(s.IsPlaceholder, s.SpriteName));
        Assert.All(sprites, s => Assert.True(Sprites.Has(ShellArt.UiAtlas, s.SpriteName), s.SpriteName));
    }
}

