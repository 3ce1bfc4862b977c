using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Puts the game's generated stand-ins in place: sprites, creature models, effects and sounds.</summary>
public static class StandIns
{
    private static readonly StandInArt Art = new();
    private static readonly StandInEffects EffectLooks = new();
    private static readonly StandInAudio Sounds = new();
    private static readonly StandInModels ModelLooks = new();

    /// <summary>Registers every stand-in source (once; calling again does nothing more).</summary>
    public static void Install()
    {
        Sprites.AddSource(Art);
        Effects.AddSource(EffectLooks);
        Audio.AddSource(Sounds);
        if (Models.Source is not StandInModels) Models.Source = ModelLooks;
    }
}
