using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Scene 0: the objects that live for the whole run (the data holder with the bank and the stores,
/// the global flags, the service holder and the service manager) and the start object that moves on.
/// </summary>
public static class SceneStart
{
    /// <summary>The price tables of the play store that the scene sets.</summary>
    private sealed class PlayValues
    {
        public float[] _arrayHirePrice = Array.Empty<float>();
        public float[] _arraySkillPrice = Array.Empty<float>();
        public int[] _arrayHeroSlotPrice = Array.Empty<int>();
        public int[] _arrayHeroSlotPriceCoin = Array.Empty<int>();
        public int[] _arrayHeroSlotPriceMedal = Array.Empty<int>();
        public int[] _arrayHeroSlotPriceEssence = Array.Empty<int>();
        public int[] _arrayAwakenPriceMedal = Array.Empty<int>();
        public int[] _arrayAwakenPriceEssence = Array.Empty<int>();
        public int[] _arrayAwakenRequirePowerUp = Array.Empty<int>();
        public int[] _arrayAwakenBonusMaxLevel = Array.Empty<int>();
        public int[] _arrayLevelUpCost = Array.Empty<int>();
        public int[] _arrayLevelUpCostSum = Array.Empty<int>();
        public bool _isGlobal = false;
    }

    /// <summary>The demigod and Morrik tables of the improvement manager that the scene sets.</summary>
    private sealed class ImproveValues
    {
        public float[] _demiGodSkillFactor = Array.Empty<float>();
        public int[] _demiGodCostFame = Array.Empty<int>();
        public int[] _demiGodCostEssence = Array.Empty<int>();
        public int[] _morrikCostPiece = Array.Empty<int>();
    }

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
            services.AddComponent<QuillfenManager>();
            services.AddComponent<FirebaseMN>();
            services.AddComponent<AdmobManager>();
        }
        var holder = bank.GameObject;
        world.CreateObject("InitReal").AddComponent<InitReal>(r =>
        {
            r._goData = holder;
            r._dataString = holder.GetComponent<DataString>();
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
        var play = bank._play!;
        var values = SceneValues.Load<PlayValues>("DataPlay");
        play._arrayHirePrice = values._arrayHirePrice;
        play._arraySkillPrice = values._arraySkillPrice;
        play._arrayHeroSlotPrice = values._arrayHeroSlotPrice;
        play._arrayHeroSlotPriceCoin = values._arrayHeroSlotPriceCoin;
        play._arrayHeroSlotPriceMedal = values._arrayHeroSlotPriceMedal;
        play._arrayHeroSlotPriceEssence = values._arrayHeroSlotPriceEssence;
        play._arrayAwakenPriceMedal = values._arrayAwakenPriceMedal;
        play._arrayAwakenPriceEssence = values._arrayAwakenPriceEssence;
        play._arrayAwakenRequirePowerUp = values._arrayAwakenRequirePowerUp;
        play._arrayAwakenBonusMaxLevel = values._arrayAwakenBonusMaxLevel;
        play._arrayLevelUpCost = values._arrayLevelUpCost;
        play._arrayLevelUpCostSum = values._arrayLevelUpCostSum;
        play._isGlobal = values._isGlobal;
        SceneValues.Apply(bank._creature!, "DataCreature");
        SceneValues.Apply(bank._heroesPremanent!, "ManagerHeroesPermanent");

        var improve = SceneValues.Load<ImproveValues>("ManagerHeroesImprove");
        var manager = bank._heroesImprove!;
        manager._demiGodSkillFactor = improve._demiGodSkillFactor;
        manager._demiGodCostFame = improve._demiGodCostFame;
        manager._demiGodCostEssence = improve._demiGodCostEssence;
        manager._morrikCostPiece = improve._morrikCostPiece;

        if (bank._stringKey != null) SceneValues.Apply(bank._stringKey, "TextBinders", "DataStringKey");
        return bank;
    }
}
