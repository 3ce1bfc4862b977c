using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Scene 0: the objects that live for the whole run (the data holder with the bank and the stores,
/// the global flags, the service holder and the service manager) and the start object that moves on.
/// </summary>
public static class SceneStart
{
    public static void Build(World world)
    {
        var bank = Bank._ins;
        if (bank == null || bank.IsDestroyed) bank = CreateHolder(world);
        if (SM._ins == null) world.CreateObject("SM").AddComponent<SM>(sm => SceneValues.Apply(sm, "Flags", "SM"));
        if (Body._ins == null)
        {
            var body = world.CreateObject("Body").AddComponent<Body>();
            body._sprite = body.GameObject.AddComponent<ManagerSprite>();
        }
        if (QuillfenData.Instance._quillfenMN is not { IsDestroyed: false })
        {
            var services = world.CreateObject("QuillfenManager");
            services.SurvivesSceneLoad = true;
            services.AddComponent<QuillfenManager>(q => q._dataPlay = bank._play!);
            services.AddComponent<FirebaseMN>();
            services.AddComponent<FacebookMN>();
            services.AddComponent<AdmobManager>(a =>
            {
                a._dataPlay = bank._play!;
                a._adRewardId = AdmobManager.ReadUnitIds(world.Settings);
            });
        }
        var holder = bank.GameObject;
        world.CreateObject("InitReal").AddComponent<InitReal>(r =>
        {
            r._goData = holder;
            r._dataString = ScenePlay.Required<DataString>(world, holder);
            r._dataPlay = bank._play;
        });
    }

    /// <summary>The packaged database's bytes; null when it is missing or cannot be read (the opening tells the player).</summary>
    private static byte[]? ReadDatabase()
    {
        try
        {
            return File.Exists(DataPack.DatabaseFile) ? File.ReadAllBytes(DataPack.DatabaseFile) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The packaged game database at '{DataPack.DatabaseFile}' could not be read: {e.Message}");
            return null;
        }
    }

    private static Bank CreateHolder(World world)
    {
        var bank = DataBankBuilder.Create(world, ReadDatabase());
        bank.CheckDigest(DataPack.DatabaseDigestFile);
        var play = bank._play!;
        // The price tables of the play store (hire, skills, stash places, awakening, levels and upgrades).
        SceneValues.Apply(play, "DataPlay");
        SceneValues.Apply(bank._creature!, "DataCreature");
        SceneValues.Apply(bank._heroesPremanent!, "ManagerHeroesPermanent");
        SceneValues.Apply(bank._randomHero!, "DataRandomHero");

        // The demigod and Morrik price and effect tables.
        SceneValues.Apply(bank._heroesImprove!, "ManagerHeroesImprove");

        if (bank._stringKey != null) SceneValues.Apply(bank._stringKey, "TextBinders", "DataStringKey");
        SceneValues.Apply(bank._item!, "DataItem");
        SceneValues.Apply(bank._jewel!, "DataJewel");
        SceneValues.Apply(bank._research!, "DataResearch");
        SceneValues.Apply(bank._artifact!, "DataArtifact");
        SceneValues.Apply(bank._commander!, "DataCommander");
        return bank;
    }
}
