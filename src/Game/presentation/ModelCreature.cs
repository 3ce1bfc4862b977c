using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A creature model as the battle uses it. Stand-in: it records the animations and colours asked
/// of it; drawing and animating the creature through the model layer is later work.
/// </summary>
public partial class ModelCreature : Component
{
    public int _indexModel;
    public Enums.ModelOwner _owner;
    public bool _hasBlockAnimation;
    public bool _hasCriticalAnimation;
    public bool _hasSecondAttack;

    public Enums.Animation? LastAnimation { get; private set; }

    public static Enums.Colors GetColor(int code) => code switch
    {
        1 => Enums.Colors.Green,
        2 => Enums.Colors.Blue,
        3 => Enums.Colors.Yellow,
        4 => Enums.Colors.Red,
        5 => Enums.Colors.Gray,
        6 => Enums.Colors.Black,
        _ => Enums.Colors.Original,
    };

    public void ChangeColor(Enums.Colors colour, float alpha) { }

    public void ChangeScale(bool isSet, bool isBasedOnCurrent, float scale) =>
        GameObject.LocalScale = isBasedOnCurrent ? GameObject.LocalScale * scale : new System.Numerics.Vector3(scale, scale, 1);

    public void PlayAnimation(Enums.Animation animation, bool forcePlay) => LastAnimation = animation;
}
