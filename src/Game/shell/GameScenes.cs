using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The game's scenes by index: 0 start, 1 opening, 2 play, 3 hero dex, 4 item dex.</summary>
public static class GameScenes
{
    public const int Start = 0;
    public const int Opening = 1;
    public const int Play = 2;
    public const int DexCreature = 3;
    public const int DexItem = 4;

    /// <summary>Registers the game on a world: its identity, the generated art, sound and motions, the answer to a build left unwired, and every scene builder.</summary>
    public static void Register(World world)
    {
        GameInfo.Register(world);
        GeneratedAssets.Install(world);
        BuildFault.Install(world);
        world.RegisterScene(Start, SceneStart.Build);
        world.RegisterScene(Opening, SceneOpening.Build);
        world.RegisterScene(Play, ScenePlay.Build);
    }
}
