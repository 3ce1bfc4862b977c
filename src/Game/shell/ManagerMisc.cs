using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Play-scene odds and ends; for now the font setting that the number helpers read.</summary>
public partial class ManagerMisc : Component
{
    /// <summary>Settings-store key of the font setting.</summary>
    public const string TypeFontsKey = "typeFonts";

    /// <summary>The font setting; 2 writes large numbers in Korean units.</summary>
    public int _typeFonts;

    protected override void OnCreate() => _typeFonts = World.Settings.GetInt(TypeFontsKey, 0);
}
