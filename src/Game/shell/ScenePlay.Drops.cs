using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The widgets of the enemy view's drop displays: every one is made here once and reused.</summary>
public static partial class ScenePlay
{
    /// <summary>
    /// Where the enemy view stands in the battle layer: low enough that its name line ends just under
    /// the currency row, so the counters (from the screen's left to near the view's middle) never
    /// cover a long name.
    /// </summary>
    public const float EnemyViewX = 330, EnemyViewY = CurrencyRowY - CurrencyRowHalfHeight - 5 - EnemyNameSize / 2 - EnemyNameY;

    private const int DropDepth = HudDepth + 10;

    private static void BuildEnemyDrops(ContainerEnemy view)
    {
        var holder = view.GameObject;
        var drops = Ui.Object(holder, "Drops", Vector2.Zero, DropDepth);
        view._positionTopDisplayToken = Ui.Object(drops, "PositionTopDisplayToken", new Vector2(0, CurrencyRowY - EnemyViewY), DropDepth);

        for (int i = 0; i < Statics._poolFlyTokens; i++)
            view._arrayTweenAlphaMorrikCoin[i] = Icon(drops, "MorrikCoin" + i, "decoMorrikCoin", new Vector2(32, 32), out _);

        for (int i = 0; i < Statics._poolJewelDrop; i++)
        {
            var jewel = ShellArt.Sprite(drops, "Jewel" + i, "jewels0", "ruby1", Vector2.Zero, new Vector2(44, 44), new Rgba(0.9f, 0.2f, 0.3f), DropDepth + 1);
            view._aSpriteJewelHalo[i] = ShellArt.Sprite(jewel.GameObject, "Halo", ShellArt.UiAtlas, "selector1", Vector2.Zero, new Vector2(64, 64),
                new Rgba(1, 1, 1, 0.5f), DropDepth);
            view._aSpriteJewel[i] = jewel;
            view._aTweenAlphaJewel[i] = jewel.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = jewel);
            jewel.GameObject.SetActive(false);
        }

        var artifact = ShellArt.Sprite(drops, "Artifact", "artifacts0", "000", Vector2.Zero, new Vector2(56, 56), Rgba.White, DropDepth + 1);
        view._spriteArtifactHalo = ShellArt.Sprite(artifact.GameObject, "Halo", ShellArt.UiAtlas, "selector1", Vector2.Zero, new Vector2(80, 80),
            new Rgba(1, 1, 1, 0.8f), DropDepth);
        view._spriteArtifact = artifact;
        view._tweenAlphaArtifact = artifact.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = artifact);
        artifact.GameObject.SetActive(false);

        (view._goItem, view._transformItem, view._tweenAlphaItem, view._spriteItem) = MovedIcon(drops, "Item", "000", 64);
        view._tweenAlphaOrb = Icon(drops, "Goods", "MorrikOrbSmall", new Vector2(56, 56), out var goods);
        view._spriteGoods = goods;

        (view._goInvitation, view._transformInvitation, view._tweenAlphaInvitation, view._spriteInvitation) = MovedIcon(drops, "Invitation", "invitationC", 72);

        view._tweenAlphaBox = Icon(drops, "Box", "box0", new Vector2(72, 72), out var box);
        view._spriteBox = box;
        view._goBox = box.GameObject;
    }

    /// <summary>
    /// The artifact manager shows its drops on the enemy view and reads the play values, the enemy's
    /// stage and the artifact store; each hero slot's artifact bonus reads the same store.
    /// </summary>
    private static void WireArtifacts(Core core, DataArtifact store, DataPlay play, ManagerScreen screen, ManagerEffect effect)
    {
        var artifact = core._artifact!;
        artifact._dataArtifact = store;
        artifact._dataPlay = play;
        artifact._managerEnemy = core._enemy!;
        artifact._containerEnemy = core._play!._containerEnemy!;
        artifact._managerScreen = screen;
        artifact._altar._dataArtifact = store;
        artifact._managerHeroes = core._heroes!;
        artifact._managerPopups = core._popups!;
        artifact._managerGold = core._gold!;
        artifact._managerJewel = core._jewel!;
        artifact._managerAutomata = core._automata!;
        artifact._managerEffect = effect;
        artifact._dialog = screen._dialog;
        artifact._templateInventory = PopupHeroArtifact.BuildInventory;
        artifact._templateViewer = PopupHeroArtifact.BuildViewer;
        foreach (var slot in core._heroes!._arrayHeroContainer) slot!._bonusArtifact._dataArtifact = store;
    }

    /// <summary>A hidden object holding the transform the display moves, which holds the icon.</summary>
    private static (GameObject Icon, GameObject Transform, TweenAlphaSprite Alpha, Sprite Sprite) MovedIcon(GameObject parent, string name, string sprite, float size)
    {
        var icon = Ui.Object(parent, name, Vector2.Zero, DropDepth);
        var transform = Ui.Object(icon, "Transform" + name, Vector2.Zero, DropDepth);
        var alpha = Icon(transform, "Sprite" + name, sprite, new Vector2(size, size), out var s);
        s.GameObject.SetActive(true);
        icon.SetActive(false);
        return (icon, transform, alpha, s);
    }

    /// <summary>A hidden icon of the ui atlas with its alpha tween.</summary>
    private static TweenAlphaSprite Icon(GameObject parent, string name, string sprite, Vector2 size, out Sprite icon)
    {
        var s = ShellArt.Sprite(parent, name, ShellArt.UiAtlas, sprite, Vector2.Zero, size, new Rgba(0.8f, 0.6f, 1f), DropDepth);
        icon = s;
        s.GameObject.SetActive(false);
        return s.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = s);
    }
}
