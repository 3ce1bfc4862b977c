using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>How a model's idle motion looks.</summary>
public enum ModelMotion { Stand, Hover, Wobble }

/// <summary>One part of a model: its frame, the point it turns about and the frame's centre relative to that point.</summary>
public sealed record ModelPartDesign(string Name, SpriteFrame Frame, Vector2 Pivot, Vector2 Offset);

/// <summary>
/// What a creature model is made of: its parts and measures. The first part in the list is the
/// shadow; parts are drawn in list order. A game derives its templates from it to carry what its battles ask of a model.
/// </summary>
public class ModelDesign
{
    public int Number { get; init; }
    public IReadOnlyList<ModelPartDesign> Parts { get; init; } = Array.Empty<ModelPartDesign>();
    /// <summary>The template's base scale; owners multiply it.</summary>
    public Vector3 BaseScale { get; init; } = Vector3.One;
    /// <summary>The art faces right.</summary>
    public bool IsRight { get; init; } = true;
    public bool IsAir { get; init; }
    /// <summary>Height in local units (effects and texts go at fractions of it).</summary>
    public float Height { get; init; } = 150;
    /// <summary>Where attached effects sit, in model space; null: at the root.</summary>
    public Vector2? Torso { get; init; }
    public Rgba ColorOriginal { get; init; } = Rgba.White;
    public ModelMotion Motion { get; init; }
}

/// <summary>Gives the design of a model number, or null when the number has none.</summary>
public interface IModelSource
{
    ModelDesign? Design(int number);
}
