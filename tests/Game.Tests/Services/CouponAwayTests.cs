using System.Text.Json.Nodes;

namespace IdleBattle.Tests.Services;

/// <summary>
/// A coupon whose answer arrives after the play scene was left for the item dex: the reward is
/// granted into the saved game all the same, the code recorded and the use taken, and the next play
/// shows it.
/// </summary>
public sealed class CouponAwayTests
{
    public static TheoryData<int, int> Rewards => new()
    {
        { 0, 500 },    // coins
        { 72, 3 },     // sapphires, which the jewel store takes outside the play scene
        { 113, 0 },    // the second essence box: its cart, its owned marker and its box artifact
        { 10001, 0 },  // a hero on the next recruit card (the value is the first E hero, set below)
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void The_answer_after_the_play_scene_was_left_still_grants(int reward, int value)
    {
        using var shell = ShellHost.AtFight();
        var bank = shell.Bank;
        var db = QuillfenData.Instance._fireBaseMN!.mDB!;
        if (reward == 10001) value = shell.Creature._listHeroesE[0];
        db.Set("Coupon/AWAY", new JsonObject { ["Code"] = reward, ["Value"] = value, ["Amount"] = 5 });
        var box = bank._artifact._aArtifactMarket[ManagerArtifact.GetIndexMarket(Enums.ProductPurchased.EssenceBox2)];
        int part = bank._artifact._artifact[box.index]._part;
        int HeldBoxes() => bank._artifact.Place(part, ArtifactSaveType.Inventory).Count(a => a.index == box.index)
                           + bank._artifact.Place(part, ArtifactSaveType.Stash).Count(a => a.index == box.index);
        var before = (Coins: shell.Value(Enums.DataPlay.MorrikCoin), Sapphires: shell.JewelStore.GetAmount((int)Jewel.Click, 0), Boxes: HeldBoxes(),
            Marker: shell.Play.GetDataProductPurchased(Enums.ProductPurchased.EssenceBox2));
        int card = shell.Play.GetIndexNext(true);

        // The dex is on its way: the coupon is typed in the last frame of play, and answered in the dex.
        shell.Manager.ClickItemDex();
        Assert.True(shell.Host.RunUntil(() => shell.World.PendingScene == GameScenes.DexItem, 5), "the play scene was never left");
        shell.Manager._managerCouponReward.UseCoupon("AWAY");
        Assert.True(shell.Host.RunUntil(() => shell.World.CurrentScene == GameScenes.DexItem && QuillfenData.Instance._fireBaseMN!.PendingCompletions == 0, 5));
        Assert.Null(shell.World.Registry.Find<Core>());

        Assert.Equal(["AWAY"], QuillfenData.Instance._quillData._couponSave);
        Assert.Equal(4, db.Get("Coupon/AWAY/Amount")?.GetValue<int>());
        AssertGranted();
        Assert.True(shell.Host.RunUntil(() => shell.ItemDex._isStarted, 10), "the item dex did not open");
        shell.Host.Click(shell.Host.Find("DexItemRoot/BtnBackToGame")!);
        Assert.True(shell.Host.RunUntil(() => shell.World.CurrentScene == GameScenes.Play && shell.Core._play is { _isGameLoaded: true }, 15), "play did not come back");
        AssertGranted();
        if (reward == 113) Assert.Equal(before.Boxes + 1, HeldBoxes());
        Assert.False(shell.Manager._managerCouponReward._isBusy);

        void AssertGranted()
        {
            switch (reward)
            {
                case 0: Assert.Equal(before.Coins + 500, shell.Value(Enums.DataPlay.MorrikCoin)); break;
                case 72: Assert.Equal(before.Sapphires + 3, shell.JewelStore.GetAmount((int)Jewel.Click, 0)); break;
                case 113:
                    Assert.Equal((before.Marker, 1), (0, shell.Play.GetDataProductPurchased(Enums.ProductPurchased.EssenceBox2)));
                    Assert.Equal(before.Coins + 500, shell.Value(Enums.DataPlay.MorrikCoin));
                    break;
                case 10001: Assert.Equal(value, shell.Play.GetIndexMercRecruited(card)); break;
            }
        }
    }
}
