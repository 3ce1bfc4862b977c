using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The butler's HUD widget: its model, its state, the bar to the next decision and a touch area that opens its popup.</summary>
public partial class ManagerAutomata
{
    /// <summary>The look the butler wears.</summary>
    public const int ButlerModel = 76;
    private const int ButlerDepth = ScenePlay.HudDepth + 2;

    public static void BuildHud(GameObject root, ManagerAutomata automata)
    {
        var widget = Ui.Object(root, "ConAutomata", new Vector2(718, 255), ScenePlay.HudDepth);
        ShellArt.Panel(widget, "Back", Vector2.Zero, new Vector2(150, 130), new Rgba(0.03f, 0.04f, 0.08f, 0.6f), ScenePlay.HudDepth);
        var touch = ShellArt.Button(widget, "BtnAutomata", "btnBlack", new Vector2(0, -46), new Vector2(140, 32), Book.Get("PlayUiAutomata"), ButlerDepth, 16);
        touch.Clicked += automata.ClickAutomata;
        automata._conAutomata = widget;
        automata._goModelParent = Ui.Object(widget, "Model", new Vector2(-45, -28), ButlerDepth);
        automata._goModelParent.LocalScale = new Vector3(0.32f, 0.32f, 1);
        var label = ShellArt.Text(widget, "LabelAutomata", "", new Vector2(22, 35), 15, ButlerDepth);
        label.Size = new Vector2(100, 40);
        label.Overflow = Overflow.ShrinkContent;
        automata._labelAutomata = label;
        automata._spritePBar = ShellArt.Bar(widget, "PBarAutomata", new Vector2(22, 0), new Vector2(90, 12), "progressBarBlue",
            new Rgba(0.4f, 0.7f, 1f), new Rgba(0.1f, 0.1f, 0.15f), ButlerDepth)._progressBar;
        widget.SetActive(false);
    }

    /// <summary>Where the butler's model stands.</summary>
    public GameObject? _goModelParent;

    /// <summary>Makes the butler's model once the product is owned.</summary>
    private void LoadButlerModel()
    {
        if (_marketAutomata != 1 || _modelButler != null || _goModelParent == null || World.Registry.Find<Body>() is not { } body) return;
        body.InstantiateModel(_goModelParent, ButlerModel, Enums.ModelOwner.Viewer, ButlerDepth, Enums.SlotType.RandomHero, model =>
        {
            _modelButler = model;
            UpdateAutomataActivation();
        });
    }
}
