namespace IdleBattle;

/// <summary>
/// The deadly strike of each attack slot: a chance that an attack hits for a multiple of its damage
/// and then costs extra cooldown, less the slot's delay relief. The party-wide values (bonuses a
/// hero gives everyone) are added to the hero's own (weighted by its slot), its synergy terms and
/// the lore of its traits; chance and multiplier are never below 0, the relief keeps its sign.
/// </summary>
public partial class ManagerHeroesBonus
{
    public void UpdateDeadlyAll()
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            var h = SlotView(i);
            var art = ManagerHeroes.ArtifactOf(h);
            float w = Heroes.GetFactorSlot(i), own = h._demiGodFactor;
            float chance = _deadlyChance + w * (h._deadlyChance + h._itemDeadlyChance + art._itemDeadlyChance) + DeadlyChanceHeroTerm(h);
            if (h._typeRace == 3 && FirstHolder(427, 428, 429) is { } p3) chance += E1(830) * Race(3) * p3._demiGodFactor;
            chance += LoreBonus(Lore.RaceDeadlyChance, h._typeRace);
            _aDeadlyChance[i] = Math.Max(chance, 0f);
            if (h._index == 423) _aDeadlyChance[i] = _aDeadlyChance[i] * Statics._mabalDeadlyChanceMultiplier * own;

            float times = _deadlyTimes + Statics._deadlyTimesBase + w * (h._deadlyTimes + h._itemDeadlyTimes + art._itemDeadlyTimes);
            if (h._index == 397 && Own(h, 2) && FirstHolder(207, 208) != null) times += E1(784) * own;
            else if (h._index is >= 398 and <= 401 && Own(h, 4)) times += E1(787) * Race(42) * own;
            times += LoreBonus(Lore.RaceDeadlyTimes, h._typeRace) + LoreBonus(Lore.LocationDeadlyTimes, h._typeLocation);
            _aDeadlyTimes[i] = Math.Max(times, 0f);
            if (h._index == 401) _aDeadlyTimes[i] = _aDeadlyTimes[i] * Statics._schlongDeadlyTimesMultiplier * own;

            float delay = _deadlyDelay + w * h._deadlyDelay;
            if (h._index == 439 && Own(h, 2) && FirstHolder(156) is { } p156) delay += E1(870) * p156._demiGodFactor;
            _aDeadlyDelay[i] = delay;
        }
    }

    private float DeadlyChanceHeroTerm(ContainerHero h)
    {
        float own = h._demiGodFactor;
        return h._index switch
        {
            393 when Own(h, 4) => E0(780) * Heroes._countHeroesMagic * own,
            >= 394 and <= 397 when Own(h, 4) => E0(782) * Race(5) * own,
            >= 398 and <= 401 when Own(h, 4) => E0(787) * Race(42) * own,
            409 when Own(h, 4) => E0(804) * Race(29) * own,
            >= 417 and <= 420 when Own(h, 4) => E0(820) * Individuality(13) * own,
            421 when Own(h, 4) => E0(823) * Race(23) * own,
            422 or 423 when Own(h, 3) && FirstHolder(251) != null => E0(824) * own,
            >= 427 and <= 429 => E0(830) * Race(3) * own,
            210 when FirstHolder(432) is { } p => E1(846) * p._demiGodFactor,
            _ => 0f,
        };
    }

    private static float E0(int row) => ManagerHeroes.SkillEffect(row, 0);
    private static float E1(int row) => ManagerHeroes.SkillEffect(row, 1);

    private float Race(int code) => CountOf(Heroes.Counts._countRace, code);
    private float Individuality(int code) => CountOf(Heroes.Counts._countIndividuality, code);

    private static float CountOf(int[] counts, int code) => (uint)code < (uint)counts.Length ? counts[code] : 0f;
}
