using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>How a model's idle motion looks.</summary>
public enum ModelMotion { Stand, Hover, Wobble }

/// <summary>One part of a model: its frame, the point it turns about and the frame's centre relative to that point.</summary>
public sealed record ModelPartDesign(string Name, SpriteFrame Frame, Vector2 Pivot, Vector2 Offset);

/// <summary>
/// What a creature model is made of and what it can show: the data a model template carries.
/// Part 0 is the shadow; parts are drawn in list order.
/// </summary>
public sealed class ModelDesign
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
    public float DurationAttack { get; init; } = 0.2f;
    public bool HasSpecialAnimation { get; init; }
    public bool HasCriticalAnimation { get; init; }
    public bool HasDoubleAnimation { get; init; }
    public bool HasBlockAnimation { get; init; }
    public bool HasSecondAttack { get; init; }
    public bool HasCriticalEffect { get; init; }
    public int EffectAttackCritical { get; init; } = 1;
    public ModelMotion Motion { get; init; }

    /// <summary>A design from generated creature art.</summary>
    public static ModelDesign FromArt(int number, CreatureArtSet art, Action<ModelDesignOptions>? options = null)
    {
        var o = new ModelDesignOptions();
        options?.Invoke(o);
        return new ModelDesign
        {
            Number = number,
            Parts = art.Parts.Select(p => new ModelPartDesign(p.Role.ToString(), p.Frame, p.Pivot, p.Offset)).ToList(),
            BaseScale = new Vector3(o.Scale, o.Scale, 1),
            IsRight = true,
            IsAir = art.IsAir,
            Height = art.Height,
            Torso = art.Torso,
            ColorOriginal = o.ColorOriginal,
            DurationAttack = o.DurationAttack,
            HasSpecialAnimation = o.HasSpecialAnimation,
            HasCriticalAnimation = o.HasCriticalAnimation,
            HasDoubleAnimation = o.HasDoubleAnimation,
            HasBlockAnimation = o.HasBlockAnimation,
            HasSecondAttack = o.HasSecondAttack,
            HasCriticalEffect = o.HasCriticalEffect,
            EffectAttackCritical = o.EffectAttackCritical,
            Motion = art.IsAir ? ModelMotion.Hover : art.Look.Body is CreatureBody.Blob or CreatureBody.Ghost ? ModelMotion.Wobble : ModelMotion.Stand,
        };
    }
}

/// <summary>Template values set on a design made from art.</summary>
public sealed class ModelDesignOptions
{
    public float Scale { get; set; } = 1f;
    public Rgba ColorOriginal { get; set; } = Rgba.White;
    public float DurationAttack { get; set; } = 0.2f;
    public bool HasSpecialAnimation { get; set; }
    public bool HasCriticalAnimation { get; set; }
    public bool HasDoubleAnimation { get; set; }
    public bool HasBlockAnimation { get; set; }
    public bool HasSecondAttack { get; set; }
    public bool HasCriticalEffect { get; set; }
    public int EffectAttackCritical { get; set; } = 1;
}

/// <summary>Gives the design of a model number, or null when the number has none.</summary>
public interface IModelSource
{
    ModelDesign? Design(int number);
}
