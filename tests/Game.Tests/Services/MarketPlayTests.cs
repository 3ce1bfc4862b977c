/*
 * Plays a purchase from the shop button to the wallet by clicking the controls a player would use,
 * then starts a second host on the same folder to see what was kept. The first host buys a medal
 * box through LocalTestStore, spends part of its coins on a buff, cancels a third purchase and
 * closes the market. Coin amounts are compared with the balance read before the market opens, and
 * the stored balance is carried over to the second host in coinsAtEnd.
 */
using P = IdleBattle.Enums.Product;
using F = IdleBattle.Enums.ProductPurchased;

namespace IdleBattle.Tests.Services;

/// <summary>The market played with the mouse from a fresh data folder, and what a restart keeps of it.</summary>
public sealed class MarketPlayTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-market-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // DirectoryNotFoundException is an IOException too, so neither a missing folder nor a file
        // still in use makes the test fail during cleanup.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    [Fact]
    public void A_box_bought_through_the_test_store_pays_for_a_coin_buff_and_both_survive_a_restart()
    {
        int coinsAtEnd;
        using (var shell = ShellHost.AtFight(_folder))
        {
            var heroes = shell.Heroes;
            shell.HireIdleLeader();
            var inApp = shell.World.Registry.Find<Body>()!._inAppPurchase!;
            var store = inApp.GameObject.GetComponent<LocalTestStore>()!;
            int coins = shell.Value(Enums.DataPlay.MorrikCoin);

            shell.Host.Click(shell.Host.Find("PlayRoot/UIBottom/BtnShop")!);
            shell.Host.RunSeconds(1);
            var market = shell.Popups._popallMarket!;
            Assert.Equal(MarketState.MorrikMedal, market._state);
            // An unchanged cooldown after half a second shows that the battle stands still while
            // the market is open. The same value is used again after closing, when it must have
            // fallen.
            float cooldown = heroes._arrayCooldownAttack[0];
            shell.Host.RunSeconds(0.5f);
            Assert.Equal(cooldown, heroes._arrayCooldownAttack[0]);

            // The first medal box, through the test store: the result dialog, 750 coins more.
            shell.Host.Click(market._aTweenBtnPack[0].GameObject);
            Assert.True(store.IsOpen);
            shell.Host.Click(store._btnConfirm!.GameObject);
            shell.Answer(1);
            shell.Host.RunSeconds(1);
            // The store's confirmation alone is not the end: the result dialog is answered first,
            // and then the box's 750 coins are in the balance.
            Assert.Equal(coins + 750, shell.Value(Enums.DataPlay.MorrikCoin));
            Assert.True(market._aGoPackLabelPurchased[0].ActiveSelf);

            // A coin-priced buff bought with them: the received dialog.
            shell.Host.Click(market.GameObject.FindDeep(ScenePlay.MarketTabPrefix + MarketState.PermanentBuff)!);
            // Row 7 is the cooldown buff, priced at 500 coins, which leaves 750 - 500 = 250 above
            // the starting balance.
            shell.Host.Click(market._arrayTweenBtnCommon[7].GameObject);
            Assert.Equal(inApp.EarnedText(P.CoinCooldown), shell.Dialog._labelQuestion.Text.TrimStart('\n'));
            shell.Answer(1);
            shell.Host.RunSeconds(1);
            Assert.Equal(coins + 250, shell.Value(Enums.DataPlay.MorrikCoin));

            // Another purchase cancelled: nothing changes.
            shell.Host.Click(market._arrayTweenBtnCommon[0].GameObject);
            shell.Host.Click(store._btnCancel!.GameObject);
            shell.Host.RunSeconds(0.5f);
            Assert.Equal(coins + 250, shell.Value(Enums.DataPlay.MorrikCoin));
            Assert.Equal(0, shell.Play.GetDataPermanentBuff(Enums.Buff.PermanentFame));
            Assert.False(market._arrayTweenBtnCommon[0].IsDisabled);

            // Closed, the battle moves again.
            shell.Host.Click(market._tweenBtnClose.GameObject);
            shell.Host.RunSeconds(1.5f);
            Assert.Equal(Popall.None, shell.Popups._popall);
            shell.Host.RunSeconds(0.5f);
            Assert.True(heroes._arrayCooldownAttack[0] < cooldown);
            // Read from the progress store rather than from the running game, because the stored
            // value is what the next start loads.
            coinsAtEnd = shell.World.Progress.GetInt("morrikCoin");
        }

        // The host ends as a kill would, without a last flush: what it kept was stored when it happened.
        using (var again = new ShellHost(_folder))
        {
            again.StartGame();
            // The balance, the box's owned marker and the buff are checked before the market is
            // opened, so they come from loading and not from the shop's own refresh.
            Assert.Equal(coinsAtEnd, again.Value(Enums.DataPlay.MorrikCoin));
            Assert.Equal(1, again.Play.GetDataProductPurchased(F.MedalBox1));
            Assert.Equal(1, again.Play.GetDataPermanentBuff(Enums.Buff.PermanentCoinCooldown));
            again.RunUntilLit();
            again.Host.Click(again.Host.Find("PlayRoot/UIBottom/BtnShop")!);
            again.Host.RunSeconds(1);
            var market = again.Popups._popallMarket!;
            // An owned box shows its purchased label in place of its buy button.
            Assert.True(market._aGoPackLabelPurchased[0].ActiveSelf);
            Assert.False(market._aTweenBtnPack[0].GameObject.ActiveSelf);
        }
    }
}
