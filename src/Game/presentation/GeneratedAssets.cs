using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Puts the game's generated assets in place: sprites, creature models, effects and sounds.</summary>
public static class GeneratedAssets
{
    /// <summary>Registers every generated source on a world, and the models' battle motions (once; calling again does nothing more).</summary>
    public static void Install(World world)
    {
        if (world.Models.Source is GeneratedModels) return;
        world.Sprites.AddSource(new GeneratedArt());
        world.Effects.AddSource(new GeneratedEffects());
        world.Audio.AddSource(new GeneratedAudio());
        world.Models.Source = new GeneratedModels();
        BattleMotions.Register(world);
    }
}
