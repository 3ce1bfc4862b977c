using System.Numerics;
using IdleBattle.Engine;
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Battle;

/// <summary>One hit the enemy was asked to resolve, with every argument.</summary>
public sealed record Hit(Enums.AttackType AttackType, float Damage, int Attacker, Enums.ClickType ClickType, float Holy, float Pure,
    float Blessed, float Soulburn, int CountClick, bool IsAbsorb, bool IsForceKill, float Paralysis, float StackTimes);

/// <summary>An enemy that records the hits it is asked to resolve and answers "killed" when told to.</summary>
public sealed class RecordingEnemy : ManagerEnemy
{
    public List<Hit> Hits { get; } = new();
    public bool KillsOnHit { get; set; }

    public override bool DealDamage(Enums.AttackType attackType, float damage, int attacker, Enums.ClickType clickType, float holyDmg,
        float pureDmg, float blessedAttack, float soulburn, int countClick, bool isAbsorb, bool isForceKill, float paralysis, float stackTimes)
    {
        Hits.Add(new Hit(attackType, damage, attacker, clickType, holyDmg, pureDmg, blessedAttack, soulburn, countClick, isAbsorb,
            isForceKill, paralysis, stackTimes));
        return KillsOnHit;
    }
}

/// <summary>
/// A battle line on the headless host: the player state stores of <see cref="StateFixture"/> with a
/// hero table of plain E heroes, a skills table of empty rows, the 29 slot views in their layout,
/// the hero manager with its bonus aggregator, counts and the sources its formulas read, a
/// recording enemy, the effects manager and a play manager whose start routine stays off, all
/// wired as the play scene wires them. The random source is scripted by each test.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    public const int HeroRows = 450, SkillRows = 900;

    public BattleFixture()
    {
        State = new StateFixture(HeroRows);
        GeneratedAssets.Install(State.World);
        for (int r = 0; r < SkillRows; r++) State.Skill._lData.Add(new sDataSkill { _index = r, _priceFactor = 1 });
        var play = World.CreateObject("Play");
        // The fixture builds the battle's managers only, not the whole play scene.
        World.BuildPart(() =>
        {
            Effect = play.AddComponent<ManagerEffect>(e =>
            {
                // Under names the play start does not look up, so only the effects reach them.
                e._globalSfx = World.CreateObject("Sfx").AddComponent<GlobalSfx>();
                e._adjustScreenRotation = Ui.Object(play, "AdjustScreenRotation", Vector2.Zero).AddComponent<AdjustScreenRotation>();
                // The effects read the screen's idle and black flags; this screen stays switched off, so it never dims.
                e._managerScreen = World.CreateObject("Screen").AddComponent<ManagerScreen>(s => s.Enabled = false);
            });
            Heroes = play.AddComponent<ManagerHeroes>();
            Bonus = play.AddComponent<ManagerHeroesBonus>(b => b._managerHeroes = Heroes);
            Counts = play.AddComponent<ManagerCounts>(c => c._managerHeroes = Heroes);
            Shelter = play.AddComponent<ManagerHeroesShelter>();
            Enemy = play.AddComponent<RecordingEnemy>();
            Core = play.AddComponent<Core>();
            CommanderBuff = play.AddComponent<ManagerCommanderBuff>();
            // The play manager's start routine stays off: the fixture is wired by hand.
            Play = play.AddComponent<ManagerPlay>(p => p.Enabled = false);
            Play._managerStatus = play.AddComponent<ManagerStatus>(st => WireStatusViews(play, st));
            Enemy._progressBarHP = play.AddComponent<TweenProgressBar>();
            Enemy._containerEnemy = play.AddComponent<ContainerEnemy>(c => c._managerEffects = Effect);
            Core._play = Play;
            Core._commanderBuff = CommanderBuff;
            Core._heroes = Heroes;
            Core._counts = Counts;
            Core._jewel = play.AddComponent<ManagerJewel>(j => { j._managerHeroes = Heroes; j._dataJewel = State.Jewel; });
            Core._commander = play.AddComponent<ManagerCommander>(c =>
            {
                c._managerHeroes = Heroes;
                c._managerCommanderBuff = CommanderBuff;
                c._dataCommander = State.Bank._commander!;
            });
            CommanderBuff._managerCommander = Core._commander;
            CommanderBuff._managerCounts = Counts;
            CommanderBuff._dataCommander = State.Bank._commander!;
            Core._research = play.AddComponent<ManagerResearch>(r =>
            {
                r._bonus = play.AddComponent<ManagerResearchBonus>();
                r._loreBonus = play.AddComponent<ManagerLoreBonus>();
            });
            Heroes._managerPlay = Play;
            Heroes._bonus = Bonus;
            Heroes._managerCounts = Counts;
            Heroes._managerCommanderBuff = CommanderBuff;
            Heroes._shelter = Shelter;
            Heroes._managerEnemy = Enemy;
            Heroes._managerEffect = Effect;
            Heroes._managerHeroesImprove = State.Improve;
            Enemy._managerHeroes = Heroes;
            for (int i = 0; i < Enums._totalSlots; i++) Heroes._arrayHeroContainer[i] = MakeSlot(play, i);
            Heroes._tweenFloatTextLastHit1 = FloatText(play, "LastHit1");
            Heroes._tweenFloatTextLastHit2 = FloatText(play, "LastHit2");
            return 0;
        });
        State.Improve._managerHeroes = Heroes;
        Heroes._dataPlay = State.Play;
        Heroes._dataCreature = State.Creature;
        Heroes._dataItem = State.Item;
        Heroes._dataRandomHero = State.RandomHero;
        Heroes._dataString = State.Strings;
        Heroes._factorSupporterSlot = 0.5f;
        Shelter._dataPlay = State.Play;
        Shelter._dataCreature = State.Creature;
        Shelter._dataRandomHero = State.RandomHero;
        Enemy._hp = Enemy._hpMax = 1e9f;
        Enemy._flagLoaded = true;
        Heroes._isPlaying = true;
        // The battle clock stays off (the routines it would start still run): each test starts the attacks it checks.
        Heroes.Enabled = false;
    }

    public StateFixture State { get; }
    public World World => State.World;
    public HeadlessHost Host => State.Host;
    public ManagerEffect Effect { get; private set; } = null!;
    public ManagerHeroes Heroes { get; private set; } = null!;
    public ManagerHeroesBonus Bonus { get; private set; } = null!;
    public ManagerCounts Counts { get; private set; } = null!;
    public ManagerHeroesShelter Shelter { get; private set; } = null!;
    public RecordingEnemy Enemy { get; private set; } = null!;
    public Core Core { get; private set; } = null!;
    public ManagerPlay Play { get; private set; } = null!;
    public ManagerCommanderBuff CommanderBuff { get; private set; } = null!;

    /// <summary>
    /// Gives the status panel a view for every label, row and marker it draws (the play scene's HUD
    /// builds them): each one a plain object under the battle root, named after its field.
    /// </summary>
    private static void WireStatusViews(GameObject root, ManagerStatus status)
    {
        foreach (var field in typeof(ManagerStatus).GetFields())
        {
            if (field.GetCustomAttributes(typeof(WiredAttribute), false).Length == 0) continue;
            if (field.FieldType == typeof(Label)) field.SetValue(status, Ui.Label(root, field.Name, "", Vector2.Zero));
            else if (field.FieldType == typeof(Sprite)) field.SetValue(status, Ui.Sprite(root, field.Name, ShellArt.UiAtlas, "decoDpsTotalE", Vector2.Zero));
            else if (field.FieldType == typeof(GameObject) && field.Name != nameof(ManagerStatus._transformRoot))
                field.SetValue(status, Ui.Object(root, field.Name, Vector2.Zero));
            else if (field.GetValue(status) is Array rows)
                for (int i = 0; i < rows.Length; i++)
                    rows.SetValue(rows.GetType().GetElementType() == typeof(Label) ? Ui.Label(root, field.Name + i, "", Vector2.Zero)
                        : rows.GetType().GetElementType() == typeof(Sprite) ? Ui.Sprite(root, field.Name + i, ShellArt.UiAtlas, "decoSword", Vector2.Zero)
                        : Ui.Object(root, field.Name + i, Vector2.Zero), i);
        }
        status._transformRoot = root;
    }

    public ContainerHero Slot(int i) => Heroes._arrayHeroContainer[i];

    /// <summary>The random source hands out these rolls in order (then repeats the last).</summary>
    public ScriptedRandom Rolls(params float[] rolls)
    {
        var scripted = new ScriptedRandom(rolls);
        World.Random = new GameRandom(scripted);
        return scripted;
    }

    private ContainerHero MakeSlot(GameObject parent, int i)
    {
        var kind = i < Enums._totalHeroSlots ? Enums.SlotType.Hero : i < Enums._totalAttackSlots ? Enums.SlotType.RandomHero : Enums.SlotType.Supporter;
        var go = World.CreateObject("ContainerHero" + i, parent);
        go.LocalPosition = new Vector3(-100 * i, 0, 0);
        var view = go.AddComponent<ContainerHero>(c =>
        {
            c._typeSlot = kind;
            c._indexContainer = i;
            c._indexRandomHero = kind == Enums.SlotType.RandomHero ? i - Enums._totalHeroSlots : 0;
            c._managerHeroes = Heroes;
        });
        view.Wire(State.Creature, State.RandomHero, State.Play, State.Item, State.Strings);
        view._bonusArtifact = go.AddComponent<PartArtifactBonus>();
        view._tweenFloatText = FloatText(go, "FloatText");
        return view;
    }

    private TweenFloatText FloatText(GameObject parent, string name)
    {
        var label = Ui.Label(parent, name, "", Vector2.Zero);
        var fade = label.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = label);
        return label.GameObject.AddComponent<TweenFloatText>(t => { t._label = label; t._tweenAlpha = fade; });
    }

    /// <summary>Stores a hero in a slot and loads the slot's view (as the hero load does).</summary>
    public ContainerHero Place(int slot, int hero)
    {
        State.Play.SetIndexHeroInSlot(slot, hero);
        Heroes.LoadHeroInSlot(slot, true);
        if (slot < Enums._totalHeroSlots) Heroes._countHeroes++;
        return Slot(slot);
    }

    /// <summary>Gives the slot a model with the given animations (a model is needed for the slot to attack).</summary>
    public ModelCreature Model(int slot, bool critical = false, bool doubleAnimation = false, bool special = false, bool second = false,
        bool criticalEffect = false, float duration = 0.2f)
    {
        var view = Slot(slot);
        var model = World.CreateObject("Model", view.GameObject).AddComponent<ModelCreature>(m =>
        {
            m._hasCriticalAnimation = critical;
            m._hasDoubleAnimation = doubleAnimation;
            m._hasSpecialAnimation = special;
            m._hasSecondAttack = second;
            m._hasCriticalEffect = criticalEffect;
            m._durationAttack = duration;
        });
        view._modelCreature = model;
        return model;
    }

    /// <summary>A slot ready to attack: hero, model, an attack period and a hit damage.</summary>
    public ContainerHero Fighter(int slot, int hero, float period = 1f, float damage = 100f)
    {
        var view = Place(slot, hero);
        Model(slot);
        Heroes._arrayCooldownAttackMax[slot] = period;
        Heroes._arrayDamage[slot] = damage;
        return view;
    }

    /// <summary>Sets the effects of a skill row.</summary>
    public void SetSkill(int row, float e0 = 0, float e1 = 0, float e2 = 0, int type0 = 0, int type1 = 0, int type2 = 0, float priceFactor = 1)
    {
        var s = State.Skill._lData[row];
        s._effect0 = e0; s._effect1 = e1; s._effect2 = e2;
        s._type0 = type0; s._type1 = type1; s._type2 = type2;
        s._priceFactor = priceFactor;
        State.Skill._lData[row] = s;
    }

    public void SetHeroRow(int index, Func<sDataCreatureBase, sDataCreatureBase> change) =>
        State.Creature._lData[index] = change(State.Creature._lData[index]);

    /// <summary>Runs the attack routine of a slot through both its steps.</summary>
    public void Attack(int slot)
    {
        Heroes.StartRoutine(Heroes.Attack(slot));
        Host.RunSeconds(1f);
    }

    public void Dispose() => State.Dispose();
}
