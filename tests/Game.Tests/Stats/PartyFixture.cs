using System.Reflection;
using IdleBattle.Engine;
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Stats;

/// <summary>
/// The stat pipeline on a headless world: a hero table of 449 plain heroes, a skill table of 888
/// rows whose effect values all differ, the play-scene managers the sums read (every source at 0)
/// and 29 empty slots with their artifact parts. Heroes are placed straight into the slots.
/// </summary>
public sealed class PartyFixture : IDisposable
{
    public const int HeroCount = 449, SkillRows = 888;

    public StateFixture State { get; }
    public World World => State.World;
    public DataPlay Play => State.Play;
    public DataCreature Creature => State.Creature;
    public ManagerHeroes Heroes { get; private set; } = null!;
    public ManagerCounts Counts { get; private set; } = null!;
    public ManagerHeroesPermanent Permanent { get; private set; } = null!;
    public ManagerCommanderBuff Commander { get; private set; } = null!;
    public ManagerBuff Buff { get; private set; } = null!;
    public ManagerDestroyer Invader { get; private set; } = null!;
    public ManagerAltar Altar { get; private set; } = null!;
    public ManagerArtifactAltar ArtifactAltar { get; private set; } = null!;
    public ManagerResearchBonus Research { get; private set; } = null!;
    public ManagerHeroesBonus Bonus { get; private set; } = null!;
    public ManagerGold Gold { get; private set; } = null!;
    public ManagerItems Items { get; private set; } = null!;
    public ManagerArtifact Artifacts { get; private set; } = null!;
    public ManagerJewel Jewels { get; private set; } = null!;
    public ManagerEnemy Enemy { get; private set; } = null!;
    public ManagerHeroesImprove Improve => State.Improve;

    public PartyFixture(float supporterWeight = 0.5f)
    {
        State = new StateFixture(HeroCount);
        for (int r = 0; r < SkillRows; r++)
            State.Skill._lData.Add(new sDataSkill { _index = r, _effect0 = Effect(r, 0), _effect1 = Effect(r, 1), _effect2 = Effect(r, 2) });
        // The fixture builds only the managers the sums read, not the whole play scene.
        World.BuildPart(Wire);
        Heroes._factorSupporterSlot = supporterWeight;
    }

    /// <summary>Effect K of skill row N in this fixture: a different small fraction for every row and slot.</summary>
    public static float Effect(int row, int k) => 0.01f + 0.0007f * (row % 97) + 0.0003f * k;

    private int Wire()
    {
        var holder = World.FindObject("DataBank")!;
        Permanent = holder.AddComponent<ManagerHeroesPermanent>(p => { p._dataPlay = Play; p._dataCreature = Creature; });
        var scene = World.CreateObject("Play");
        var core = scene.AddComponent<Core>();
        core._heroes = Heroes = scene.AddComponent<ManagerHeroes>();
        core._counts = Counts = scene.AddComponent<ManagerCounts>(c => c._managerHeroes = Heroes);
        core._commanderBuff = Commander = scene.AddComponent<ManagerCommanderBuff>();
        core._buff = Buff = scene.AddComponent<ManagerBuff>(b => { b._dataPlay = Play; b._dataTime = State.Time; });
        core._destroyer = Invader = scene.AddComponent<ManagerDestroyer>();
        core._altar = Altar = scene.AddComponent<ManagerAltar>();
        core._artifact = Artifacts = scene.AddComponent<ManagerArtifact>();
        core._artifact._altar = ArtifactAltar = scene.AddComponent<ManagerArtifactAltar>();
        core._jewel = Jewels = scene.AddComponent<ManagerJewel>();
        core._enemy = Enemy = scene.AddComponent<ManagerEnemy>();
        Artifacts._dataArtifact = State.Artifact;
        Artifacts._dataPlay = Play;
        Artifacts._managerEnemy = Enemy;
        core._heroesMisc = scene.AddComponent<ManagerHeroesMisc>(m => m._managerHeroes = Heroes);
        var research = core._research = scene.AddComponent<ManagerResearch>(r => { r._dataResearch = State.Bank._research!; r._dataPlay = Play; });
        research._bonus = Research = scene.AddComponent<ManagerResearchBonus>(b => b._top = research);
        research._loreBonus = scene.AddComponent<ManagerLoreBonus>(l => l._top = research);
        core._upgrade = scene.AddComponent<ManagerUpgrade>(u => u._dataPlay = Play);
        core._gold = Gold = scene.AddComponent<ManagerGold>();
        core._items = Items = scene.AddComponent<ManagerItems>();
        Bonus = scene.AddComponent<ManagerHeroesBonus>(b => b._managerHeroes = Heroes);
        Heroes._dataPlay = Play;
        Heroes._dataCreature = Creature;
        Heroes._dataRandomHero = State.RandomHero;
        Heroes._dataItem = State.Item;
        Heroes._recruit = scene.AddComponent<ManagerHeroesRecruit>(r => r._managerHeroes = Heroes);
        Heroes._managerCounts = Counts;
        Heroes._managerCommanderBuff = Commander;
        Heroes._managerBuff = Buff;
        Heroes._managerDestroyer = Invader;
        Heroes._managerAltar = Altar;
        Heroes._managerHeroesPermanent = Permanent;
        Heroes._managerHeroesImprove = Improve;
        // The play start hands the play managers to the improvement object on the data holder.
        Improve._managerHeroes = Heroes;
        Improve._managerGold = Gold;
        Heroes._bonus = Bonus;
        for (int i = 0; i < Enums._totalSlots; i++)
        {
            var slot = World.CreateObject("ContainerHero" + i, scene);
            int index = i;
            Heroes._arrayHeroContainer[i] = slot.AddComponent<ContainerHero>(c =>
            {
                c._stateSlot = Enums.SlotState.Opened;
                c._indexContainer = index;
                c._cooldownAttack = ContainerHero.CooldownEmpty;
            });
            var view = Heroes._arrayHeroContainer[i]!;
            view._bonusArtifact = slot.AddComponent<PartArtifactBonus>(b =>
            {
                b._partHero = view;
                b._dataArtifact = State.Artifact;
                b._managerEnemy = Enemy;
            });
        }
        return 0;
    }

    public ContainerHero Slot(int slot) => Heroes._arrayHeroContainer[slot]!;

    public ArtifactBonusTotals ArtifactOf(int slot) => Slot(slot)._bonusArtifact!;

    /// <summary>Places a hero in a slot with its demigod factor and active skills (the hero slots' own load does more).</summary>
    public ContainerHero Place(int slot, int hero, float dgf = 1f, params int[] skills)
    {
        var c = Slot(slot);
        c._stateSlot = Enums.SlotState.HasHero;
        c._index = hero;
        c._demiGodFactor = dgf;
        c._ableSkill0 = skills.Contains(0) ? 1 : 0;
        c._ableSkill1 = skills.Contains(1) ? 1 : 0;
        c._ableSkill2 = skills.Contains(2) ? 1 : 0;
        c._ableSkill3 = skills.Contains(3) ? 1 : 0;
        c._ableSkill4 = skills.Contains(4) ? 1 : 0;
        return c;
    }

    /// <summary>Sets every float field of an object (a source or a slot) to the given value.</summary>
    public static void SetEveryFloat(object target, float value)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(float)) field.SetValue(target, value);
    }

    /// <summary>Every source the sums read, each float at its own value (1 is never used, so no term can hide as a factor of 1).</summary>
    public void SetEverySource()
    {
        object[] sources = [Commander, Buff, Invader, Altar, ArtifactAltar, Research, Improve, Permanent, Bonus];
        for (int s = 0; s < sources.Length; s++) SetEveryFloat(sources[s], 0.0011f * (s + 2));
        for (int i = 0; i < Enums._totalSlots; i++)
        {
            SetEveryFloat(ArtifactOf(i), 0.0013f + 0.0001f * i);
            var c = Slot(i);
            float dgf = c._demiGodFactor;
            SetEveryFloat(c, 0.0017f + 0.0001f * i);
            c._demiGodFactor = dgf;
        }
        for (int n = 0; n < Statics._totalGender; n++) Counts._finalDmgGender[n] = 0.001f * (n + 1);
        foreach (var kind in Enum.GetValues<Enums.Upgrade>()) Play.SetDataUpgrade(kind, 3);
        foreach (var buff in Enum.GetValues<Enums.Buff>()) Play.SetDataPermanentBuff(buff, 1);
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, 7);
        Play.SetDataPlay(Enums.DataPlay.EquipBox3, 6);
        Play.SetDataPlay(Enums.DataPlay.EquipBox4, 4);
    }

    /// <summary>The hero table's traits and attack type of a hero, as its load copies them into the slot.</summary>
    public void Traits(ContainerHero c, Enums.AttackType type = Enums.AttackType.Physical, int race = 0, int location = 0, int individuality = 0,
        int religion = 0, int house = 0, int gender = 0)
    {
        (c._attackType, c._typeRace, c._typeLocation, c._typeIndividuality, c._typeReligion, c._typeHouse, c._typeGender) =
            (type, race, location, individuality, religion, house, gender);
    }

    /// <summary>Every party-wide sum of the hero manager, in the full recompute's order.</summary>
    public void RunEverySum()
    {
        foreach (var sum in ManagerHeroes.PartySumOperations) sum(Heroes);
    }

    public void Dispose() => State.Dispose();
}
