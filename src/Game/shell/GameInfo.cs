using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The game's name, version and design space. Every scene is laid out in 1600 x 900 design units
/// around the centre of the screen; the hosts fit that space into their window.
/// </summary>
public static class GameInfo
{
    public const string Name = "IdleBattle";
    /// <summary>Version text of this build; a plain integer, which saved games compare as a number.</summary>
    public const string Version = "100";
    public static readonly Vector2 DesignSize = new(1600, 900);

    public static readonly AppIdentity Identity = new(Name, Version, DesignSize);

    /// <summary>Registers the game's identity on a world, which its hosts read.</summary>
    public static void Register(World world) => world.Identity = Identity;
}
