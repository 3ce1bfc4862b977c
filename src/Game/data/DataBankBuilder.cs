using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Builds the data holder object "DataBank" (kept across scene loads) with the bank and the data
/// stores as its components, wires the bank's fields and the stores' links to each other, and
/// builds the text lookup object "Book" beside it. Later stores are added here as they land, so
/// every scene and test gets the same holder.
/// </summary>
public static class DataBankBuilder
{
    public const string HolderName = "DataBank";
    public const string BookName = "Book";

    /// <summary>Makes the holder and the book; textDB is the packaged game database the bank will load.</summary>
    public static Bank Create(World world, byte[]? textDB = null) => world.Build(() =>
    {
        var holder = world.CreateObject(HolderName);
        holder.SurvivesSceneLoad = true;
        var bank = holder.AddComponent<Bank>();
        bank._transection = holder.AddComponent<BankTransection>();
        bank._play = holder.AddComponent<DataPlay>();
        bank._creature = holder.AddComponent<DataCreature>();
        bank._stage = holder.AddComponent<DataStage>();
        bank._boss = holder.AddComponent<DataBoss>();
        bank._enemy = holder.AddComponent<DataEnemy>();
        bank._skill = holder.AddComponent<DataSkill>();
        bank._item = holder.AddComponent<DataItem>();
        bank._artifact = holder.AddComponent<DataArtifact>();
        bank._jewel = holder.AddComponent<DataJewel>();
        bank._randomHero = holder.AddComponent<DataRandomHero>();
        bank._commander = holder.AddComponent<DataCommander>();
        bank._inApp = holder.AddComponent<DataInApp>();
        bank._time = holder.AddComponent<DataTime>();
        bank._save = holder.AddComponent<DataSave>();
        bank._research = holder.AddComponent<DataResearch>();
        bank._heroesImprove = holder.AddComponent<ManagerHeroesImprove>();
        bank._heroesPremanent = holder.AddComponent<ManagerHeroesPermanent>();
        bank._textDB = textDB;
        var dataString = holder.AddComponent<DataString>();
        dataString._keysCommon = bank._stringKey = holder.AddComponent<DataStringKey>();

        WireStores(bank, dataString);

        var bookObject = world.CreateObject(BookName);
        bookObject.SurvivesSceneLoad = true;
        var book = bookObject.AddComponent<Book>();
        book._global = dataString;
        book._commander = bookObject.AddComponent<StringCommander>();
        book._research = bookObject.AddComponent<StringResearch>();
        return bank;
    });

    /// <summary>The links the stores of the holder have to each other.</summary>
    private static void WireStores(Bank bank, DataString strings)
    {
        var play = bank._play!;
        var creature = bank._creature!;
        play._dataCreature = creature;
        creature._dataPlay = play;
        creature._dataTime = bank._time;
        creature._dataRandomHero = bank._randomHero;
        creature._managerHeroesImprove = bank._heroesImprove;
        creature._managerHeroesPermanent = bank._heroesPremanent;
        creature._dataString = strings;
        var improve = bank._heroesImprove!;
        improve._dataString = strings;
        improve._dataPlay = play;
        improve._dataRandomHero = bank._randomHero!;
        improve._dataCreature = creature;
        var permanent = bank._heroesPremanent!;
        permanent._dataPlay = play;
        permanent._dataCreature = creature;
        strings._dataPlay = play;
        bank._save!._dataPlay = play;
        var item = bank._item!;
        item._dataCreature = creature;
        item._dataPlay = play;
        item._dataRandomHero = bank._randomHero!;
        item._dataString = strings;
        bank._jewel!._dataCreature = creature;
        bank._research!._dataPlay = play;
        var artifact = bank._artifact!;
        artifact._dataPlay = play;
        artifact._dataString = strings;
    }
}
