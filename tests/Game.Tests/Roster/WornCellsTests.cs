/*
 * Gives a hero one artifact and one jewel directly in their stores, then opens the stash popup or
 * the hero popup's list and reads what the cell draws. Both tests dress the hero before the popup
 * opens, so they cover the first drawing of a cell and not a later refresh. The expected artifact
 * is read from the store, so the cell is compared with what the hero really wears.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>The stash cell and the hero list cell show the items, artifacts and jewels a hero wears.</summary>
public sealed class WornCellsTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private DataArtifact Artifacts => _r.Bank._artifact!;

    private void Dress(int hero, int artifactPart)
    {
        // Takes the first artifact of the wanted part with rank 7, the rank whose frame the stash
        // test expects; First throws if the table has none.
        int row = Enumerable.Range(0, Artifacts._artifact.Count).First(i => Artifacts._artifact[i]._part == artifactPart && Artifacts._artifact[i]._rank == 7);
        Artifacts.SetArtifactMerc(hero, artifactPart, Tests.Artifacts.ArtifactFixture.Artifact(row), false);
        // Jewel slot 3 of the store is drawn by _aJewel[2] in the cells.
        _r.JewelStore.SetSlotMerc(hero, 3, Jewel.Click, 2, false);
    }

    [Fact]
    public void A_stashed_hero_shows_its_artifact_on_its_rank_frame_and_its_jewel_and_the_empty_cells_stay_empty()
    {
        int hero = _r.Bank._creature!._listHeroesE[1];
        Dress(hero, 2);
        _r.OpenStash(2);
        _r.Play.SetIndexHeroInStash(0, hero);
        _r.Core._popups!.OpenPopupHeroStash();
        var stash = _r.Core._popups._popupHeroStash!;
        Assert.True(_r.Host.RunUntil(() => !_r.Core._popups._isBusy, 3));
        var worn = stash._aShelters[0]._worn;
        Assert.Equal(Artifacts._aArtifactMerc[hero].aSlot[2].index, worn._aArtifact[2]._indexArtifact);
        Assert.Equal("artifactBackBlack", worn._aArtifact[2]._spriteBackground.SpriteName);
        Assert.Equal(1f, worn._aArtifact[2]._spriteArtifact.Alpha);
        // An empty artifact cell keeps the background of its part and hides only the artifact
        // picture, by an alpha of 0.
        Assert.Equal("artifactBackWeapon", worn._aArtifact[0]._spriteBackground.SpriteName);
        Assert.Equal(0f, worn._aArtifact[0]._spriteArtifact.Alpha);
        Assert.True(worn._aJewel[2].IsShowing);
        Assert.False(worn._aJewel[0].IsShowing);
        Assert.All(worn._aItem, cell => Assert.Equal(-1, cell._indexItem));
        // The cells only show: a tap reaches the stash cell under them.
        Assert.All(worn._aArtifact, cell => Assert.False(cell._collider.Enabled));
    }

    [Fact]
    public void The_hero_list_cell_shows_what_the_slots_hero_wears()
    {
        var leader = _r.HireIdleLeader();
        Dress(leader._index, 1);
        var popup = _r.OpenHeroPopupOn(0);
        popup.ClickList();
        // Finds the unit by slot 0, where the leader stands; the hero's own number is
        // leader._index and is used only for the stores.
        var unit = popup._list._units.First(u => u._index == 0);
        Assert.Equal(Artifacts._aArtifactMerc[leader._index].aSlot[1].index, unit._worn._aArtifact[1]._indexArtifact);
        Assert.True(unit._worn._aJewel[2].IsShowing);
    }
}
