/*
 * Builds the forge popup's object tree and fills the fields that the rest of PopupForge reads.
 * Build makes the frame, the item line, the glow and the hammer, then hands the popup to three
 * helpers that add the enchant buttons, the medal buttons and the level panel. The helpers store
 * each label, tween and object on the popup and subscribe its Click methods. Most labels start
 * empty: Localization writes the fixed captions, RefreshItem the names, prices and chances.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupForge
{
    /// <summary>
    /// Frame size that the hand-placed children have to fit: the level panel, 570 wide and 300 high
    /// around y = -200, ends at -350, inside the lower edge at -380.
    /// </summary>
    public static readonly Vector2 Size = new(600, 760);

    /// <summary>
    /// The forge's template: the item line and the option enchant buttons (single and chain for gold and
    /// coins, the chain's cancel), the medal buttons, and the enchant-level panel with its description,
    /// chances, level-up and reset buttons; the hammer over the item line and the pulsing glow behind it.
    /// </summary>
    public static PopupForge Build(GameObject parent)
    {
        int d = ScenePlay.PopupDepth;
        var go = ScenePlay.SidePopupFrame(parent, "PopupForge", Size);
        // The popup component sits on the frame itself, so moving _transformThis in Open and Close
        // slides everything built below it.
        var popup = go.AddComponent<PopupForge>(p => p._transformThis = go);
        popup._labelForge = ShellArt.Text(go, "LabelForge", "", new Vector2(0, 345), 32, d + 2, new Rgba(1f, 0.88f, 0.55f));

        // Starts in GlowFrom, the colour from which Open begins the ping-pong to GlowTo.
        var glow = ShellArt.Sprite(go, "SpriteGlow", ShellArt.UiAtlas, "forgeGlow", new Vector2(0, 248), new Vector2(560, 86), GlowFrom, d + 1);
        popup._tweenColorSprite = glow.GameObject.AddComponent<TweenColorSprite>(t => t._widget = glow);
        // Both item labels hang on this object so that PlayAnimationEnchant shakes them together;
        // the glow and the hammer are children of the frame and stay still.
        var line = Ui.Object(go, "ItemLine", new Vector2(0, 248), d + 2);
        popup._transformEnchant = line;
        popup._labelEnchantText = ShellArt.Text(line, "LabelEnchantText", "", new Vector2(0, 14), 24, d + 3);
        popup._labelImbueWarning = ShellArt.Text(line, "LabelImbueWarning", "", new Vector2(0, -22), 16, d + 3, new Rgba(1f, 0.7f, 0.45f));
        var maul = ShellArt.Sprite(go, "SpriteMaul", ShellArt.UiAtlas, "forgeHammer", new Vector2(230, 272), new Vector2(70, 70), new Rgba(0.7f, 0.6f, 0.5f), d + 6);
        // -45 is the rest angle: PlayAnimationMaul swings from it to -90 and back, so a different
        // value here would make the first blow start from another pose.
        maul.GameObject.RotationZ = -45;
        maul.GameObject.SetActive(false);
        // One object behind two fields: _goMaul is switched on and off, _transformMaul is rotated.
        popup._goMaul = popup._transformMaul = maul.GameObject;

        popup._labelImbue = ShellArt.Text(go, "LabelImbue", "", new Vector2(0, 300), 22, d + 2, new Rgba(0.85f, 0.9f, 1f));
        BuildEnchantButtons(go, popup, d);
        BuildMedalButtons(go, popup, d);
        BuildLevelPanel(go, popup, d);
        return popup;
    }

    /// <summary>A forge button with its caption above and a price line below; gives its caption and price labels.</summary>
    private static (Button Button, Label Caption, Label Price) PriceButton(GameObject parent, string name, string sprite, Vector2 at, int d)
    {
        // No caption is passed because the two labels added next, above and below the middle, take
        // its place.
        var button = ShellArt.Button(parent, name, sprite, at, new Vector2(250, 70), null, d + 3);
        var caption = ShellArt.Text(button.GameObject, "Label", "", new Vector2(0, 12), 20, d + 4);
        var price = ShellArt.Text(button.GameObject, "LabelCost", "", new Vector2(0, -16), 18, d + 4, new Rgba(1f, 0.92f, 0.6f));
        return (button, caption, price);
    }

    /// <summary>
    /// Gives the popup the handle whose Disable greys a button by price and running state, as
    /// opposed to hiding its object.
    /// </summary>
    private static TweenButton Tween(Button button) => button.GameObject.AddComponent<TweenButton>(t => t._button = button);

    /// <summary>
    /// Gold is on the left and coins on the right, with single enchants above their chains.
    /// </summary>
    private static void BuildEnchantButtons(GameObject go, PopupForge popup, int d)
    {
        var gold = PriceButton(go, "BtnEnchantGold", "btnYellow", new Vector2(-135, 160), d);
        gold.Button.Clicked += popup.ClickEnchantGold;
        (popup._tweenBtnEnchantGold, popup._labelImbueGold, popup._labelEnchantCostGold) = (Tween(gold.Button), gold.Caption, gold.Price);
        var coin = PriceButton(go, "BtnEnchantCoin", "btnBlue", new Vector2(135, 160), d);
        coin.Button.Clicked += popup.ClickEnchantCoin;
        (popup._tweenBtnEnchantCoin, popup._labelImbueCoin, popup._labelEnchantCostCoin) = (Tween(coin.Button), coin.Caption, coin.Price);
        var chainGold = PriceButton(go, "BtnChainGold", "btnOrange", new Vector2(-135, 80), d);
        chainGold.Button.Clicked += popup.ClickChainEnchantGold;
        (popup._tweenBtnChainGold, popup._labelImbueGoldChain, popup._labelChainEnchantCostGold) = (Tween(chainGold.Button), chainGold.Caption, chainGold.Price);
        // Kept beside the tween because ShowChainButtons hides the whole object while a chain
        // runs.
        popup._goBtnChainGold = chainGold.Button.GameObject;
        var chainCoin = PriceButton(go, "BtnChainCoin", "btnCyan", new Vector2(135, 80), d);
        chainCoin.Button.Clicked += popup.ClickChainEnchantCoin;
        (popup._tweenBtnChainCoin, popup._labelImbueCoinChain, popup._labelChainEnchantCostCoin) = (Tween(chainCoin.Button), chainCoin.Caption, chainCoin.Price);
        popup._goBtnChainCoin = chainCoin.Button.GameObject;
        (popup._goBtnChainCancel, popup._labelImbueStop) = CaptionButton(go, "BtnChainCancel", "btnRed", new Vector2(0, 80), new Vector2(360, 70), d,
            popup.ClickChainEnchantCancel, 24);
        // The cancel shares y = 80 with the chain buttons and, at 360 wide, overlaps both, so it
        // must be hidden whenever they are shown; this matches ShowChainButtons(true).
        popup._goBtnChainCancel.SetActive(false);
    }

    /// <summary>
    /// RefreshForgeBtnMedal decides which of these two buttons shows, and _stateEnchant decides
    /// what a click on the first one starts.
    /// </summary>
    private static void BuildMedalButtons(GameObject go, PopupForge popup, int d)
    {
        popup._labelImbueMedal = ShellArt.Text(go, "LabelImbueMedal", "", new Vector2(0, 30), 18, d + 2, new Rgba(0.85f, 0.9f, 1f));
        (popup._goBtnMedalEnchant, popup._labelBtnMedalEnchant) = CaptionButton(go, "BtnMedalEnchant", "btnPurple", new Vector2(-135, -15),
            new Vector2(250, 56), d, popup.ClickMedalEnchant);
        (popup._goBtnOptionChange, popup._labelImbueChange) = CaptionButton(go, "BtnOptionChange", "btnPink", new Vector2(135, -15),
            new Vector2(250, 56), d, popup.ClickOptionChange);
    }

    /// <summary>
    /// Positions below are relative to the panel object, so the whole block moves with its y of
    /// -200.
    /// </summary>
    private static void BuildLevelPanel(GameObject go, PopupForge popup, int d)
    {
        var panel = Ui.Object(go, "PanelEnchant", new Vector2(0, -200), d + 2);
        ShellArt.Panel(panel, "Back", Vector2.Zero, new Vector2(570, 300), new Rgba(0.14f, 0.15f, 0.24f, 0.95f), d + 2);
        popup._labelEnchant = ShellArt.Text(panel, "LabelEnchant", "", new Vector2(0, 128), 22, d + 3, new Rgba(0.85f, 0.9f, 1f));
        var description = ShellArt.Text(panel, "LabelDescriptionLevelUp", "", new Vector2(-270, 105), 17, d + 3, null, TextAlignment.Left);
        // With a top-left pivot the text grows right and down from (-270, 105); 300 wide, it wraps
        // at x = 30, just short of the chances column at 40.
        description.Pivot = Pivot.TopLeft;
        description.Width = 300;
        description.Overflow = Overflow.ResizeHeight;
        popup._labelDescriptionLevelUp = description;
        var chances = ShellArt.Text(panel, "LabelLevelUpChances", "", new Vector2(40, 105), 17, d + 3, null, TextAlignment.Left);
        chances.Pivot = Pivot.TopLeft;
        popup._labelLevelUpChances = chances;

        var levelUp = PriceButton(panel, "BtnLevelUp", "btnGreen", new Vector2(140, -60), d);
        levelUp.Button.Clicked += popup.ClickLevelUp;
        (popup._tweenBtnLevelUpCoin, popup._labelEnchantBtnCoin, popup._labelLevelUpCostCoin) = (Tween(levelUp.Button), levelUp.Caption, levelUp.Price);
        (popup._goBtnResetLevelUp, popup._labelEnchantReset) = CaptionButton(panel, "BtnResetLevelUp", "btnRed", new Vector2(-140, -60),
            new Vector2(250, 56), d, popup.ClickResetLevelUp);
        (popup._goBtnMedalUpgrade, popup._labelItemUpgradeMedal) = CaptionButton(panel, "BtnMedalUpgrade", "btnPurple", new Vector2(0, -120),
            new Vector2(360, 50), d, popup.ClickMedalUpgrade);
    }

    /// <summary>A button with one caption; gives its object (shown and hidden by the popup) and its caption.</summary>
    private static (GameObject Button, Label Caption) CaptionButton(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, int d,
        Action click, float fontSize = 20)
    {
        // The empty string, unlike the null in PriceButton, asks for a caption label; the lookup
        // below needs a child named "Label" and throws during Build if there is none.
        var button = ShellArt.Button(parent, name, sprite, at, size, "", d + 3, fontSize);
        button.Clicked += click;
        return (button.GameObject, button.GameObject.Find("Label")!.GetComponent<Label>()!);
    }
}
