using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The item store's two hot reads on the play scene over the packaged database: one rebuild of the
/// altar sums with all 90 positions holding items (three options and an enchant level each), and
/// reading the six equipment slots of 29 placed heroes, as the stat pipeline does per recompute
/// (hero slots are read from the preference store at every access).
/// </summary>
[MemoryDiagnoser]
public class ItemBenchmarks
{
    private HeadlessHost _host = null!;
    private ManagerAltar _altar = null!;
    private DataItem _items = null!;
    private int[] _party = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        _items = bank._item!;
        _items.Organize();
        _items._arrayBonusEnchant = Enumerable.Range(1, 20).Select(l => 0.05f * l).ToArray();
        _altar = core._altar!;
        _altar.UpdateFactorAltar();

        for (int p = 0; p < Enums._totalItemAltar; p++)
        {
            _items.SetIndexItemAltar(p, p);
            for (int n = 0; n < 3; n++) _items.SetItemOption(p, n, (p * 3 + n * 17) % 56);
            _items.SetItemOption(p, 3, p % 21 - 1);
        }
        _party = Enumerable.Range(0, Enums._totalSlots).Select(i => i * 11 % bank._creature!._lData.Count).ToArray();
        for (int h = 0; h < _party.Length; h++)
            for (int s = 0; s < DataItem.EquipSlots; s++) _items.SetIndexItemInHeroSlot(_party[h], s, 90 + h * DataItem.EquipSlots + s);
    }

    [Benchmark]
    public float AltarRebuildOverAFullAltar()
    {
        _altar.UpdateBonus(false);
        return _altar._itemBuffDPS;
    }

    [Benchmark]
    public int ReadEveryEquipmentSlotOf29Heroes()
    {
        int sum = 0;
        foreach (int hero in _party)
            for (int s = 0; s < DataItem.EquipSlots; s++) sum += _items.GetIndexItemInHero(hero, s);
        return sum;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
