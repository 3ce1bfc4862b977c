using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The commanders' per-kill and per-change work on the play scene as its builder wires it, with the packaged
/// commander tables and three hired commanders deployed, each with all three specialty slots learned: one
/// kill's experience (every kill runs it; a level-up is never due here) and the team bonuses of a party change.
/// </summary>
[MemoryDiagnoser]
public class CommanderBenchmarks
{
    private HeadlessHost _host = null!;
    private ManagerCommander _commander = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        var data = bank._commander!;
        data.Load();
        data.LoadSkill();
        data.LoadSpecialty();
        data.Organize();
        data.LoadPrefs();
        // No level-up is due: the experience of one kill alone is measured.
        Array.Fill(data._arrayRequireExpStep, long.MaxValue);
        var counts = core._counts!;
        Array.Fill(counts._countGender, 2);
        Array.Fill(counts._countRace, 3);
        Array.Fill(counts._countHouse, 1);
        Array.Fill(counts._countReligion, 1);
        Array.Fill(counts._countLocation, 2);
        Array.Fill(counts._countIndividuality, 1);
        _commander = core._commander!;
        _commander.InitAll();
        int[] deployed = [data._commander.Count - 1, data._commander.Count - 2, data._commander.Count - 3];
        for (int p = 0; p < deployed.Length; p++)
        {
            int c = deployed[p];
            data.SetDataCommander(c, Enums.DataCommander.Rank, 1);
            for (int s = 0; s < 3; s++) data.SetDataCommander(c, Enums.DataCommander.Specialty0 + s, Math.Max(1, data._commander[c]._aSpecialtyLevel[s]));
            data.SetIndexCommanderInPosition(p, c);
        }
        _commander.InitAll();
    }

    [Benchmark]
    public void EarnExpAllOfAKill() => _commander.EarnExpAll(1);

    [Benchmark]
    public float SumsAndMultipliersOfAPartyChange()
    {
        _commander.UpdateBonusAll();
        _commander.UpdateMultiplierAll();
        return _commander._managerCommanderBuff._multiplierPhysical;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
