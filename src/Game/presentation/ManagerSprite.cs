using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Sprite names and colours for hero attributes: attack-type marks, slot marks, rank buttons and rank backdrops.</summary>
public class ManagerSprite : Component
{
    /// <summary>An attack-type code 0 to 6 decides alone; any other code uses the attack type.</summary>
    public string? GetAttackType(int intAttackType, Enums.AttackType type) => intAttackType switch
    {
        0 => "decoSword", 1 => "decoWand", 2 => "decoMix", 3 => "decoChaos", 4 => "decoPure", 5 => "decoHoly", 6 => "decoTrinity",
        _ => type switch
        {
            Enums.AttackType.Physical => "decoSword",
            Enums.AttackType.Magical => "decoWand",
            Enums.AttackType.Mixed => "decoMix",
            Enums.AttackType.Chaos => "decoChaos",
            Enums.AttackType.Holy => "decoHoly",
            Enums.AttackType.Pure => "decoPure",
            Enums.AttackType.Trinity => "decoTrinity",
            _ => null,
        },
    };

    public string? GetSlotType(Enums.SlotType type, int indexSlot) => type switch
    {
        Enums.SlotType.RandomHero => "iconSlotRandom",
        Enums.SlotType.Supporter => "supporterSlot",
        Enums.SlotType.Hero => indexSlot == 0 ? "iconSlotLeader" : "slotHero",
        _ => null,
    };

    /// <summary>The button sprite of a rank letter; no rank or an unknown one gives the grey button.</summary>
    public string GetTitle(string? rank) => rank switch
    {
        "D" => "btnGreen", "C" => "btnBlue", "B" => "btnYellow", "A" => "btnRed", "S" => "btnPurple",
        "G" => "btnOrange", "X" => "btnBlack", "H" or "Z" => "btnPink", "O" => "btnCyan",
        _ => "btnGray",
    };

    /// <summary>The backdrop colour behind a model of a rank letter.</summary>
    public Rgba GetModelBack(string? rank) => rank switch
    {
        "D" => new(0.3f, 0.75f, 0.375f), "C" => new(0.3f, 0.525f, 0.75f), "B" => new(0.75f, 0.6f, 0.15f),
        "A" => new(0.75f, 0.225f, 0.225f), "S" => new(0.525f, 0.225f, 0.75f), "G" => new(0.8f, 0.32f, 0f),
        "X" => new(0.2f, 0.2f, 0.2f), "H" or "Z" => new(0.8f, 0.08f, 0.48f), "O" => new(0f, 0.8f, 0.8f),
        _ => new(0.75f, 0.75f, 0.75f),
    };
}
