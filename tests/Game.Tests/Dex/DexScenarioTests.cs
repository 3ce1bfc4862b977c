/*
 * Plays one long path with the mouse: hire a hero, earn an item, open the hero dex, go on to the
 * item dex, filter it and return to play. A second shell on the same folder then shows that the
 * chosen filter was stored. Scene changes and card loading take time, so each move is followed by
 * a bounded wait before the next click, and the order of the steps matters throughout.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Dex;

/// <summary>The dex scenes played with the mouse from a fresh installation, and the item dex's filter after a restart.</summary>
public sealed class DexScenarioTests : IDisposable
{
    /// <summary>
    /// A new name for each test instance, so the first shell finds no earlier data. Both shells
    /// share it, which is what makes the second one a restart.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-dex-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private static void OpenMenu(ShellHost s, string button)
    {
        s.Host.Click(s.Host.Find("PlayRoot/UIBottom/BtnConfig")!);
        // The popup gets one second to open before a button in its menu is clicked.
        s.Host.RunSeconds(1);
        s.Host.Click(s.Host.Find("PlayRoot/PopupRoot/PopupConfig/Menu/" + button)!);
    }

    private static void ClickLabel(ShellHost s, Label label) => s.Host.Click(label.GameObject);

    [Fact]
    public void Hero_dex_and_item_dex_by_mouse_and_the_item_filter_survives_a_restart()
    {
        // Declared outside the first block because the second shell is compared with the filter
        // chosen in the first.
        int item;
        ManagerItemDex.DexState filter;
        // The block ends the first shell before another one opens the same folder.
        using (var s = ShellHost.AtFight(_folder))
        {
            int hero = s.HireFirstHero();
            // The item is picked by rank C because the item dex is filtered to C later, and its
            // card must still be shown then.
            item = s.ItemStore._items.FindIndex(r => r.rank == "C");
            s.Items.EarnItem(item, 0);
            Assert.Equal(DataItem.OwnerInventory, s.ItemStore._arrayItemOwner[item]);

            OpenMenu(s, "BtnHeroDex");
            Assert.True(s.Host.RunUntil(() => s.World.CurrentScene == GameScenes.DexCreature && s.HeroDex._isStarted, 10), "the hero dex did not open");
            // Clicks start only when all cards have loaded and the black screen is gone.
            Assert.True(s.Host.RunUntil(() => s.DexCards.All(c => c._flagLoadCompleted) && !s.Screen._isBlackScreen, 10));
            var dex = s.HeroDex;
            ClickLabel(s, dex._heroDexCounts._labelRankE);
            Assert.True(dex._isStateRankE);
            Assert.False(dex._isStateRankX);
            var card = s.DexCards.Single(c => c._indexHero == hero);
            Assert.True(card.GameObject.ActiveSelf);
            var view = dex._scrollView;
            // Scrolls down in 39 equal parts, from 0 at the first try to 1 at the last, and stops
            // as soon as the card can be clicked. Each step lets the view move before the card's
            // position is read again.
            for (int tries = 0; tries < 40 && !Visible(view, card); tries++)
            {
                view.SetDragAmount(0, Math.Min(1, tries / 39f));
                s.Host.Step();
            }
            s.Host.Click(card.GameObject);
            Assert.True(s.Host.RunUntil(() => dex._isOpen && !dex._isBusy && dex._selectedHero == hero, 5), "the panel did not open on the hired hero");
            Assert.NotEqual("", dex._labelDPS.Text);
            // The hero is hired, so the first skill must be readable and not masked.
            Assert.NotEqual("????", dex._labelSkillDescription[0].Text);

            s.Host.Click(s.Host.Find("DexCreatureRoot/BtnDexItem")!);
            Assert.True(s.Host.RunUntil(() => s.World.CurrentScene == GameScenes.DexItem && s.ItemDex._isStarted, 10), "the item dex did not open");
            Assert.Equal(Book.Get("DexItemInventory") + " : [64FF64]1[-]", s.ItemCard(item)._labelOwner.Text);
            filter = ManagerItemDex.DexState.C;
            ClickLabel(s, s.ItemDex._itemDexCounts._labelRankC);
            Assert.Equal(filter, s.ItemDex._state);
            Assert.True(s.ItemCard(item).GameObject.ActiveSelf);
            s.Host.Click(s.Host.Find("DexItemRoot/BtnBackToGame")!);
            Assert.True(s.Host.RunUntil(() => s.World.CurrentScene == GameScenes.Play && s.Core._play is { _isGameLoaded: true }, 15), "play did not come back");
            // Leaving the window saves both stores.
            s.World.SetPaused(true);
        }
        using (var again = new ShellHost(_folder, start: ShellStart.Lit))
        {
            OpenMenu(again, "BtnItemDex");
            Assert.True(again.Host.RunUntil(() => again.World.CurrentScene == GameScenes.DexItem && again.ItemDex._isStarted, 10), "the item dex did not open");
            Assert.Equal(filter, again.ItemDex._state);
        }
    }

    /// <summary>The card's centre lies inside the scroll view's window.</summary>
    private static bool Visible(ScrollView view, containerHeroDex card)
    {
        var p = card.GameObject.WorldPosition;
        var origin = view.GameObject.WorldPosition;
        // Only the height is checked, with a margin of 80 at both edges. In a window 600 high
        // centred on 0, the card's centre must lie between -220 and 220.
        return p.Y < origin.Y + view.ViewSize.Y / 2 - 80 && p.Y > origin.Y - view.ViewSize.Y / 2 + 80;
    }
}
