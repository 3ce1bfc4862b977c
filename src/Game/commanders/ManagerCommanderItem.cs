using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Commander equipment. No equipment exists yet: the viewer's equipment page only selects a slot and
/// names it, so this supplies the eight slot names and no item text.
/// </summary>
public class ManagerCommanderItem : Component
{
    public const int SlotCount = 8;

    // Set by the scene for the equipment to come; nothing reads them yet.
    [Wired] public DataString _dataString = null!;
    [Wired] public DataCommander _dataCommander = null!;
    [Wired] public ManagerCommander _managerCommander = null!;

    private static readonly string[] SlotNames = { "무기", "투구", "방패", "갑옷", "장갑", "부츠", "기타0", "기타1" };

    /// <summary>The name of an equipment slot (weapon, helmet, shield, armour, gloves, boots, other 0, other 1); none past them.</summary>
    public static string? GetStringEquipEmpty(int equip) => equip >= 0 && equip < SlotNames.Length ? SlotNames[equip] : null;

    /// <summary>The effect text of an equipped item: there are no items, so none.</summary>
    public static string? GetStringItemEffect(int indexItem) => null;
}
