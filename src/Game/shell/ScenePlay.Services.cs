/*
 * Links the play managers to the data stores and to the objects that live for the whole run, by
 * writing references straight into their fields. BuildServices drives it: it finds those objects
 * by name, gathers the stores of the data holder in a Stores object, then passes them to
 * WireStores, WireEffects and WireArtifacts. The managers in Managers, and the sub-objects reached
 * through Core and Play, must exist beforehand, since they are dereferenced here and not created.
 * Persistent, Required, Child and Caption do the lookups and throw instead of returning null.
 */
using IdleBattle.Engine;

namespace IdleBattle;

public static partial class ScenePlay
{
    /// <summary>
    /// The data stores of the data holder and the objects that live for the whole run (made by the
    /// opening), handed to the play managers and views that use them. The play manager takes its
    /// own references when it starts (<see cref="ManagerPlay.InitManager"/>). A missing object
    /// stops the build, naming it.
    /// </summary>
    private static void BuildServices(World world, Managers m)
    {
        // The holder is found by its fixed name, so it must be in the world before this method
        // runs; the same object is then asked for ten components.
        var holder = Persistent(world, DataBankBuilder.HolderName);
        var stores = new Stores(world, holder);
        // The arguments are evaluated before the call, and Stores has already looked up its seven
        // components, so a component missing from the holder throws before WireStores has written
        // its first link.
        WireStores(m, stores, Required<DataJewel>(world, holder), Required<ManagerHeroesImprove>(world, holder),
            Required<ManagerHeroesPermanent>(world, holder));
        Required<DataStringInApp>(world, Persistent(world, "InAppPurchase"))._dataString = stores.String;
        var effect = Required<ManagerEffect>(world, Persistent(world, "ManagerEffect"));
        var screen = Required<ManagerScreen>(world, Persistent(world, PanelScreen.Name));
        // From here on lookups and links alternate, so a missing object can stop the build with
        // some managers already linked.
        Required<PlayGameService>(world, Persistent(world, "PlayGameService"))._managerPlay = m.Play;
        WireEffects(m, effect, screen, stores.String);
        WireArtifacts(m.Core, Required<DataArtifact>(world, holder), stores.Play, screen, effect);
    }

    /// <summary>The object of that name; none stops the build.</summary>
    internal static GameObject Persistent(World world, string name) =>
        world.FindObject(name) ?? throw Wiring.NotFound(world, name, typeof(GameObject));

    /// <summary>The component of that type on a found object; none stops the build.</summary>
    internal static T Required<T>(World world, GameObject holder) where T : Component =>
        holder.GetComponent<T>() ?? throw Wiring.NotFound(world, holder.Name, typeof(T));

    /// <summary>The child at that path; none stops the build, naming it.</summary>
    internal static GameObject Child(GameObject parent, string path) =>
        parent.Find(path) ?? throw Wiring.NotFound(parent.World, parent.Name + "/" + path, typeof(GameObject));

    /// <summary>The caption of a button made by the shell art; none stops the build.</summary>
    internal static Label Caption(GameObject button) => Required<Label>(button.World, Child(button, "Label"));

    /// <summary>The data holder's stores.</summary>
    private sealed class Stores(World world, GameObject holder)
    {
        /// <summary>
        /// Field initialisers run from top to bottom, so when several stores are missing the
        /// exception names the first one in this order. The fields are readonly, so the managers
        /// wired from one Stores object share the same instances.
        /// </summary>
        public readonly DataCreature Creature = Required<DataCreature>(world, holder);
        public readonly DataTime Time = Required<DataTime>(world, holder);
        public readonly DataItem Item = Required<DataItem>(world, holder);
        public readonly DataRandomHero RandomHero = Required<DataRandomHero>(world, holder);
        public readonly DataPlay Play = Required<DataPlay>(world, holder);
        public readonly DataString String = Required<DataString>(world, holder);
        public readonly DataCommander Commander = Required<DataCommander>(world, holder);
    }

    /// <summary>
    /// Gives each manager only the stores it uses. The jewel store and the two hero managers come
    /// as separate parameters because Stores does not hold them.
    /// </summary>
    private static void WireStores(Managers m, Stores d, DataJewel jewels, ManagerHeroesImprove improve, ManagerHeroesPermanent permanent)
    {
        var core = m.Core;
        // The ! only silences the compiler's null check. If the heroes manager were not set yet,
        // the build would fail with a null reference where the local is first dereferenced.
        var heroes = core._heroes!;
        (improve._managerPlay, improve._managerHeroes, improve._managerGold) = (m.Play, heroes, core._gold);
        (permanent._managerPlay, permanent._managerHeroes, permanent._managerGold) = (m.Play, heroes, core._gold);
        // Closes the loop: improve and permanent were just given heroes, and heroes now gets them
        // back, so either side can reach the other.
        heroes._managerHeroesImprove = improve;
        heroes._managerHeroesPermanent = permanent;
        // The bonus object takes the same permanent manager directly, which means heroes._bonus
        // must be set before the stores are wired.
        heroes._bonus!._permanent = permanent;
        d.Creature._managerPlay = m.Play;

        var enemy = core._enemy!;
        (enemy._dataCreature, enemy._dataPlay, enemy._dataString) = (d.Creature, d.Play, d.String);
        (heroes._dataCreature, heroes._dataTime, heroes._dataItem) = (d.Creature, d.Time, d.Item);
        (heroes._dataRandomHero, heroes._dataPlay, heroes._dataString) = (d.RandomHero, d.Play, d.String);
        var shelter = heroes._shelter!;
        (shelter._dataPlay, shelter._dataCreature, shelter._dataRandomHero) = (d.Play, d.Creature, d.RandomHero);
        var items = core._items!;
        (items._dataCreature, items._dataItem, items._dataRandomHero, items._dataPlay) = (d.Creature, d.Item, d.RandomHero, d.Play);
        var optimizer = core._optimizer!;
        (optimizer._dataCreature, optimizer._dataRandomHero, optimizer._dataPlay) = (d.Creature, d.RandomHero, d.Play);
        var slot = core._slot!;
        (slot._dataCreature, slot._dataRandomHero, slot._dataPlay) = (d.Creature, d.RandomHero, d.Play);
        var time = core._time!;
        (time._dataCreature, time._dataTime, time._dataPlay, time._dataString) = (d.Creature, d.Time, d.Play, d.String);
        var temple = core._temple!;
        (temple._dataCreature, temple._dataTime, temple._dataPlay) = (d.Creature, d.Time, d.Play);
        var commander = core._commander!;
        (commander._dataTime, commander._dataPlay, commander._dataCommander) = (d.Time, d.Play, d.Commander);
        // The two commander helpers share the store that the commander manager received above; the
        // item helper also needs that manager, taken from the local.
        core._commanderBuff!._dataCommander = d.Commander;
        (core._commanderItem._dataString, core._commanderItem._dataCommander, core._commanderItem._managerCommander) = (d.String, d.Commander, commander);
        var buff = core._buff!;
        (buff._dataTime, buff._dataPlay, buff._dataString) = (d.Time, d.Play, d.String);
        // The enemy view hangs off the play manager, not off Core, so it needs its own path here.
        var view = m.Play._containerEnemy!;
        (view._dataItem, view._dataPlay, view._dataString) = (d.Item, d.Play, d.String);
        var altar = core._altar!;
        (altar._dataItem, altar._dataPlay) = (d.Item, d.Play);
        core._jewel!._dataJewel = jewels;
        var upgrade = core._upgrade!;
        (upgrade._dataPlay, upgrade._dataString) = (d.Play, d.String);
        (m.Tutorial._dataPlay, m.Tutorial._dataString) = (d.Play, d.String);
        var destroyer = core._destroyer!;
        (destroyer._dataPlay, destroyer._dataString) = (d.Play, d.String);
        var randomHeroes = core._randomHeroes!;
        (randomHeroes._dataPlay, randomHeroes._dataRandomHero, randomHeroes._dataString) = (d.Play, d.RandomHero, d.String);
        core._gold!._dataPlay = d.Play;
        // Slots get their stores through one Wire call instead of field by field. Every element of
        // the array must already hold a slot view, as a null element would throw and leave the
        // slots after it without stores.
        foreach (var slotView in heroes._arrayHeroContainer)
            slotView!.Wire(d.Creature, d.RandomHero, d.Play, d.Item, d.String);
    }

    /// <summary>The effects manager and the screen panel, to the managers that play effects or show the dialog, and they to the play scene.</summary>
    private static void WireEffects(Managers m, ManagerEffect effect, ManagerScreen screen, DataString texts)
    {
        var core = m.Core;
        var play = m.Play;
        // Both containers are read at this moment, so the play manager must have them before this
        // call; replacing them on play later does not update the effects manager.
        effect._containerCenter = play._containerCenter;
        effect._containerEnemy = play._goContainerEnemy;
        effect._managerPlay = play;
        play._containerEnemy!._managerEffects = effect;
        core._gold!._managerEffect = effect;
        core._enemy!._managerEffect = effect;
        core._destroyer!._managerEffect = effect;
        core._items!._managerEffect = effect;
        core._heroes!._managerEffect = effect;

        screen._managerPlay = play;
        // Screen and effects refer to each other: this is one half of the pair, and the other is
        // set further down, once the managers have their screen.
        screen._managerEffect = effect;
        screen._dataString = texts;
        core._playActions!._managerScreen = screen;
        core._time!._managerScreen = screen;
        core._temple!._managerScreen = screen;
        // No ! is needed here, because the dereference of the same field a few lines up already
        // tells the compiler that it is not null.
        core._destroyer._managerScreen = screen;
        core._misc!._managerScreen = screen;
        effect._managerScreen = screen;
        // The timer view is reached through the heroes manager, so it can be wired only when that
        // manager has its timer container.
        var timer = core._heroes._containerTimer!;
        timer._managerEffect = effect;
        timer._managerScreen = screen;
    }
}
