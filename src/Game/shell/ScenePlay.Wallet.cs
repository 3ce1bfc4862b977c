using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The wallet on the HUD: the gold bar with the stash, its bar, the bank and the robot, and the row of currency counters.</summary>
public static partial class ScenePlay
{
    /// <summary>Height of the currency counters; the enemy view's flying icons end there.</summary>
    public const float CurrencyRowY = 318;
    /// <summary>Half the height of a currency counter: the row reaches this far below its line.</summary>
    public const float CurrencyRowHalfHeight = 20;

    /// <summary>The stash chest (or the robot) with the stash amount and bar, the bank under it and the buy-gold button.</summary>
    private static void BuildWallet(GameObject root, ManagerPlay play, ManagerGold gold, ManagerPopups popups, TextsPlay texts)
    {
        var bar = Ui.Object(root, "UIGold", new Vector2(-790, 420), HudDepth);
        popups._transformUIGold = bar;
        gold._spriteChest = ShellArt.Sprite(bar, "SpriteChest", ShellArt.UiAtlas, "buffPermanetStash", new Vector2(22, -8), new Vector2(36, 36),
            new Rgba(0.8f, 0.6f, 0.2f), HudDepth + 2);
        var robot = ShellArt.Sprite(bar, "ModelGoldRobot", ShellArt.UiAtlas, "miscRobot", new Vector2(22, -8), new Vector2(36, 36),
            new Rgba(0.5f, 0.7f, 0.8f), HudDepth + 2);
        gold._modelGoldRobot = robot.GameObject;
        robot.GameObject.SetActive(false);

        gold._tweenLabelGoldStash = NumberLabel(bar, "LabelGoldStash", new Vector2(48, -2), 26, new Rgba(1f, 0.85f, 0.3f));
        gold._tweenPBarGoldStash = ShellArt.Bar(bar, "PBarGoldStash", new Vector2(150, -28), new Vector2(204, 8), "pBarLargeYellow",
            new Rgba(1f, 0.8f, 0.2f), new Rgba(0, 0, 0, 0.6f), HudDepth + 2);
        ShellArt.Sprite(bar, "SpriteBank", ShellArt.UiAtlas, "decoGold", new Vector2(22, -52), new Vector2(24, 24), new Rgba(1f, 0.78f, 0.2f), HudDepth + 2);
        gold._tweenLabelGoldBank = NumberLabel(bar, "LabelGoldBank", new Vector2(48, -52), 21, Rgba.White);
        gold._labelBank = ShellArt.Text(bar, "LabelBank", "", new Vector2(230, -52), 16, HudDepth + 2, new Rgba(0.7f, 0.9f, 1f), TextAlignment.Left);
        gold._labelBank.Pivot = Pivot.Left;
        gold._labelBank.GameObject.SetActive(false);

        var buy = ShellArt.Button(bar, "BtnPurchaseGold", "btnGreen", new Vector2(350, -10), new Vector2(44, 44), "+", HudDepth + 3, 30);
        buy.Clicked += play.ClickPurchaseGold;

        BuildCurrencyCounters(root, play, gold, popups, texts);
    }

    private static TweenLabelNumber NumberLabel(GameObject parent, string name, Vector2 at, float size, Rgba colour)
    {
        var label = ShellArt.Text(parent, name, "0", at, size, HudDepth + 2, colour, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        return label.GameObject.AddComponent<TweenLabelNumber>(t => t._label = label);
    }

    /// <summary>
    /// One counter per currency under the top bar: its icon sits where the enemy view's icons of that
    /// currency land (enemy-view x −765, −645, −515, −385 for coins, medals, essence and pieces), its
    /// caption and balance beside it; a tap opens the currency's popup.
    /// </summary>
    private static void BuildCurrencyCounters(GameObject root, ManagerPlay play, ManagerGold gold, ManagerPopups popups, TextsPlay texts)
    {
        var row = Ui.Object(root, "UICurrencies", new Vector2(0, CurrencyRowY), HudDepth);
        float enemyX = EnemyViewX;
        (string Name, string Icon, float X, Action Open)[] counters =
        {
            ("BtnCoin", "decoMorrikCoin", enemyX + ContainerEnemy.FlightOf(Enums.UpgradeType.MorrikCoin)!.Value.LandingX, popups.OpenPopupCoin),
            ("BtnMedal", "decoMorrikMedal", enemyX + ContainerEnemy.FlightOf(Enums.UpgradeType.MorrikMedal)!.Value.LandingX, popups.OpenPopupMedal),
            ("BtnEssence", "decoMorrikEssence", enemyX + ContainerEnemy.FlightOf(Enums.UpgradeType.MorrikEssence)!.Value.LandingX, popups.OpenPopupEssence),
            ("BtnPiece", "decoMorrikPiece", enemyX + ContainerEnemy.FlightOf(Enums.UpgradeType.MorrikPiece)!.Value.LandingX, popups.OpenPopupPiece),
            ("BtnOrb", "MorrikOrbSmall", enemyX - 255, popups.OpenPopupBuffStone),
            ("BtnToken", "decoMorrikToken", enemyX - 125, popups.OpenPopupToken),
        };
        var captions = new Label[counters.Length];
        var balances = new Label[counters.Length];
        for (int i = 0; i < counters.Length; i++)
        {
            var (name, icon, x, open) = counters[i];
            var button = ShellArt.Button(row, name, "btnBlack", new Vector2(x + 44, 0), new Vector2(112, 2 * CurrencyRowHalfHeight), "", HudDepth + 3, 14);
            button.Clicked += open;
            ShellArt.Sprite(button.GameObject, "Icon", ShellArt.UiAtlas, icon, new Vector2(-44, 0), new Vector2(28, 28), new Rgba(0.8f, 0.6f, 1f), HudDepth + 5);
            captions[i] = button.GameObject.Find("Label")!.GetComponent<Label>()!;
            captions[i].GameObject.LocalPosition = new Vector3(12, 9, 0);
            balances[i] = ShellArt.Text(button.GameObject, "LabelBalance", "0", new Vector2(12, -8), 18, HudDepth + 5, Rgba.White);
        }
        (texts._labelMorrikCoin, texts._labelMorrikMedal, texts._labelMorrikEssence) = (captions[0], captions[1], captions[2]);
        (texts._labelMorrikPiece, texts._labelMorrikOrb, texts._labelMorrikToken) = (captions[3], captions[4], captions[5]);
        (gold._labelMorrikCoin, gold._labelMorrikMedal, gold._labelBlood) = (balances[0], balances[1], balances[2]);
        (gold._labelDark, gold._labelMorrikOrb, gold._labelMorrikToken) = (balances[3], balances[4], balances[5]);
        play._goBtnMedal = row.Find("BtnMedal")!;
        play._goBtnEssence = row.Find("BtnEssence")!;
        play._goBtnPiece = row.Find("BtnPiece")!;
        play._goBtnOrb = row.Find("BtnOrb")!;
        play._goBtnToken = row.Find("BtnToken")!;
    }
}
