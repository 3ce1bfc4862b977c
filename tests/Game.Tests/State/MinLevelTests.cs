/*
 * Checks how UpdateMinLevelAll fills the minimum-level array from slot views and manager settings,
 * using one hero slot, one supporter slot and one opened slot.
 */
namespace IdleBattle.Tests.State;

public class MinLevelTests
{
    [Fact]
    public void Minimum_levels_weigh_supporter_slots_and_count_at_most_100_power_ups()
    {
        using var f = new StateFixture();
        var play = f.World.CreateObject("Play");
        var heroes = play.AddComponent<ManagerHeroes>();
        heroes._bonusMinLevel = 2.3f;
        heroes._factorSupporterSlot = 0.5f;
        // Every slot has its view, as the play scene builds them; the untouched ones stay closed.
        for (int i = 0; i < Enums._totalSlots; i++)
            heroes._arrayHeroContainer[i] = play.AddComponent<ContainerHero>(v => v._stateSlot = Enums.SlotState.Closed);
        foreach (var (slot, state) in new[] { (0, Enums.SlotState.HasHero), (20, Enums.SlotState.HasHero), (21, Enums.SlotState.Opened) })
            heroes._arrayHeroContainer[slot] = play.AddComponent<ContainerHero>(v =>
            {
                v._stateSlot = state;
                v._minLevel = 10.5f;
                v._countPowerUp = 250;
            });
        heroes._arrayMinLevel[21] = 7;
        heroes.UpdateMinLevelAll();
        // 10.5 + 2.3 + 100 = 112.8 is expected as 112: the fraction is dropped and 250 power-ups
        // count as 100.
        Assert.Equal(112, heroes._arrayMinLevel[0]);
        // The factor halves just the slot's own level: 5.25 + 2.3 + 100 = 107.55, expected as 107.
        Assert.Equal(107, heroes._arrayMinLevel[20]);
        // A slot without a hero keeps its old entry.
        Assert.Equal(7, heroes._arrayMinLevel[21]);
    }
}
