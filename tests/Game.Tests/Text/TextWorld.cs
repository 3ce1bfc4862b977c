using IdleBattle.Tests.Data;

namespace IdleBattle.Tests.Text;

/// <summary>
/// A data holder with the text builders and the stores they read: the bank host of the data
/// tests, plus the hero store, play values, jewel names and the improvement factors on the
/// holder, wired as the start-up wires them. The tables are copied into their stores.
/// </summary>
public sealed class TextWorld : IDisposable
{
    /// <summary>Skill factors of demigod steps 1 to 6 in these tests (step 1 doubles a value).</summary>
    public static readonly float[] DemiGodFactors = { 2f, 3f, 4f, 5f, 6f, 7f };

    public TextWorld(FixtureDatabase database) : this(database.Build()) { }

    public TextWorld(byte[] database)
    {
        Data = new DataBankHost(database);
        var holder = Bank.GameObject;
        Creature = holder.AddComponent<DataCreature>();
        Play = holder.AddComponent<DataPlay>();
        Jewels = holder.AddComponent<DataJewel>();
        Improve = holder.AddComponent<ManagerHeroesImprove>();
        Improve._demiGodSkillFactor = (float[])DemiGodFactors.Clone();
        Bank._creature = Creature;
        Bank._jewel = Jewels;
        Creature._managerHeroesImprove = Improve;
        Creature._dataString = Strings;
        Strings._dataPlay = Play;
        Data.CopyTables();
        Creature.Load();
    }

    public DataBankHost Data { get; }
    public Bank Bank => Data.Bank;
    public Book Book => Book._ins!;
    public DataString Strings => Book._global!;
    public StringResearch Research => Book._research!;
    public StringCommander Commander => Book._commander!;
    public DataSkill Skills => Bank._skill!;
    public DataCreature Creature { get; }
    public DataPlay Play { get; }
    public DataJewel Jewels { get; }
    public ManagerHeroesImprove Improve { get; }

    /// <summary>The shop texts on an object of their own, as the purchase object carries them.</summary>
    public DataStringInApp Shop(Enums.Language language)
    {
        Strings._language = language;
        var shop = Data.World.CreateObject("InAppPurchase");
        var texts = shop.AddComponent<DataStringInApp>();
        texts._inAppPurchase = shop.AddComponent<InAppPurchase>();
        texts._dataString = Strings;
        return texts;
    }

    public void Dispose() => Data.Dispose();
}

/// <summary>Strings rows of the text tests: each effect type's format text says which row it is.</summary>
public static class TextRows
{
    /// <summary>The permanent prefix of these tests.</summary>
    public const string Sep = "영구·";

    /// <summary>
    /// "sec" + N for every effect type: "E{N} {0}", with " / {1}" (and " / {2}") for the rows that
    /// take more values; "sep" and the passive rows; hero names "hn0" to "hn5" as "용사0" ....
    /// </summary>
    public static FixtureDatabase Effects(this FixtureDatabase db)
    {
        for (int t = 1; t <= 422; t++)
        {
            string key = "sec" + t;
            int values = TextKeysUsed.ValueCounts.GetValueOrDefault(key, 1);
            db.Text(key, $"E{t} {{0}}" + (values >= 2 ? " / {1}" : "") + (values >= 3 ? " / {2}" : ""));
        }
        db.Text("sep", Sep).Text("sec32e", "한계 없음").Text("secVictor", "승리");
        foreach (int n in new[] { 9, 22, 35, 61, 62, 69, 74 }) db.Text("sep" + n, $"S{n} {{0}}");
        db.Text("sep38", "S38 {0} / {1}").Text("sep76", "S76").Text("sep77", "S77");
        foreach (int hero in DataSkill.SupportTextHeroes) db.Text("sec78_" + hero, $"지원{hero} {{0}}");
        db.Text("sec78d", "{0} 지원 {1}");
        for (int i = 0; i <= 5; i++) db.Text("hn" + i, "용사" + i);
        return db;
    }

    /// <summary>Rows whose text is "t_" + the key, so a result shows which key was looked up.</summary>
    public static FixtureDatabase Echo(this FixtureDatabase db, params string[] keys)
    {
        foreach (var key in keys) db.Text(key, "t_" + key);
        return db;
    }
}
