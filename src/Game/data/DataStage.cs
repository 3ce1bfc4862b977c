using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The stage rows: one row per stage of a band (<see cref="Tools.StagesPerBand"/>), row r serving
/// the stage at place r of every band. Stages past the last are fought against the placeholder boss.
/// </summary>
public class DataStage : Component
{
    /// <summary>Boss record fought on every stage past the last.</summary>
    public const int PlaceholderBoss = 35;

    public List<sDataStage> _lData = new();

    /// <summary>Appends one record per "stage" row, in table order.</summary>
    public void Load() => DBstage.ForEachEntity(row => _lData.Add(sDataStage.From(row)));

    /// <summary>A copy of the row that serves the stage (callers keep the stage within 1 to 3000).</summary>
    public sDataStage GetStage(int stage) => _lData[RowOf(stage)];

    public bool IsBossStage(int stage)
    {
        if (stage < 1) return false;
        if (stage > Statics._stageMax) return true;
        return _lData[RowOf(stage)]._isBoss;
    }

    /// <summary>The name of the stage's boss, null below stage 1; callers ask only on boss stages.</summary>
    public string? GetBossName(int stage)
    {
        if (stage < 1) return null;
        int boss = stage > Statics._stageMax ? PlaceholderBoss : _lData[RowOf(stage)]._boss;
        return Book._instance!._global!.GetBossName(boss);
    }

    private static int RowOf(int stage) => Tools.StageInBand(stage);
}
