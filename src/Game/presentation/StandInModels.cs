using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The look of each creature model number, drawn from seeded parts: the number is the seed, so a
/// number always shows the same creature and neighbouring numbers differ. A few numbers the game
/// names have a fixed build (the fallback model, the training dummy, the invaders, the companions).
/// </summary>
public sealed class StandInModels : IModelSource
{
    /// <summary>Entries of the model list (0 to 446).</summary>
    public const int Count = 447;

    private static readonly Dictionary<int, (CreatureBody Body, float Height)> Fixed = new()
    {
        [0] = (CreatureBody.Flyer, 70),      // companion
        [76] = (CreatureBody.Humanoid, 150), // fallback of empty entries
        [189] = (CreatureBody.Golem, 150),   // training dummy
        [328] = (CreatureBody.Golem, 190),   // the Future invader
        [337] = (CreatureBody.Golem, 200),   // the Ancient invader
        [443] = (CreatureBody.Blob, 70),     // companions of the artifact sets
        [446] = (CreatureBody.Flyer, 70),
    };

    public ModelDesign? Design(int number)
    {
        if (number < 0 || number >= Count) return null;
        var look = Fixed.TryGetValue(number, out var f)
            ? CreatureLook.FromSeed(number, f.Body, f.Height)
            : CreatureLook.FromSeed(number, BodyOf(number));
        if (number == 189) look = look with { Skin = new Rgba(0.72f, 0.55f, 0.35f), Accent = new Rgba(0.9f, 0.2f, 0.2f) };
        if (number == 328) look = look with { Skin = new Rgba(0.6f, 0.68f, 0.78f), Accent = new Rgba(0.2f, 0.95f, 1f) };
        if (number == 337) look = look with { Skin = new Rgba(0.55f, 0.5f, 0.42f), Accent = new Rgba(1f, 0.6f, 0.15f) };
        var art = CreatureArt.Build(look);
        var r = new Random(number * 131 + 5);
        return ModelDesign.FromArt(number, art, o =>
        {
            o.HasCriticalAnimation = r.Next(2) == 0;
            o.HasDoubleAnimation = r.Next(3) == 0;
            o.HasBlockAnimation = r.Next(3) == 0;
            o.HasSecondAttack = r.Next(5) == 0;
            o.HasSpecialAnimation = r.Next(5) == 0;
            o.HasCriticalEffect = r.Next(3) == 0;
            o.EffectAttackCritical = 1 + r.Next(35);
        });
    }

    /// <summary>Most creatures are people; the rest beasts, fliers, slimes, golems and ghosts.</summary>
    private static CreatureBody BodyOf(int number) => (number * 2654435761u % 20) switch
    {
        < 8 => CreatureBody.Humanoid,
        < 12 => CreatureBody.Beast,
        < 14 => CreatureBody.Flyer,
        < 16 => CreatureBody.Blob,
        < 18 => CreatureBody.Golem,
        _ => CreatureBody.Ghost,
    };
}
