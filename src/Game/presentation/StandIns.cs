using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Puts the game's generated stand-ins in place: sprites, creature models, effects and sounds.</summary>
public static class StandIns
{
    /// <summary>Registers every stand-in source on a world (once; calling again does nothing more).</summary>
    public static void Install(World world)
    {
        if (world.Models.Source is StandInModels) return;
        world.Sprites.AddSource(new StandInArt());
        world.Effects.AddSource(new StandInEffects());
        world.Audio.AddSource(new StandInAudio());
        world.Models.Source = new StandInModels();
    }
}
