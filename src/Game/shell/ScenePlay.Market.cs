/*
 * Builds the full-screen market once and fills the fields and arrays of a PopallMarket with its
 * labels, buttons and pages. BuildMarket creates the root, the fade and the component with the
 * stores and managers it uses, then calls one builder each for the header, the tabs and the three
 * pages. The handler tables hold functions that take the market as an argument, so they can be
 * static and are joined to the instance when a button is tapped. An index is the link between the
 * tables, the arrays and the places on screen: box n or row r means the same entry in each of
 * them.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The market's template: a full-screen panel with the title, the speaker's line and the close
/// button on top, the eleven tab buttons down the left, and the three pages on the right (four boxes
/// in two rows, the twelve buff rows, the coupon entry). Every button is bound here to its handler.
/// </summary>
public static partial class ScenePlay
{
    /// <summary>
    /// Fully opaque, so nothing behind the market shows through once it has faded in.
    /// </summary>
    private static readonly Rgba MarketBack = new(0.05f, 0.06f, 0.1f, 1f);
    private static readonly Rgba MarketBoxBack = new(0.12f, 0.13f, 0.2f, 0.96f);
    /// <summary>
    /// Fits the grid of MarketBoxPosition: columns 700 apart leave 10 between boxes, and rows 360
    /// apart leave 20. The buff rows use the same width and columns.
    /// </summary>
    private static readonly Vector2 MarketBoxSize = new(690, 340);

    /// <summary>The tabs down the left, top to bottom: the tab and its handler.</summary>
    private static (MarketState Tab, Action<PopallMarket> Click)[] MarketTabButtons() => new (MarketState, Action<PopallMarket>)[]
    {
        (MarketState.Premium, m => m.ClickTapPremium()), (MarketState.Package, m => m.ClickTapPackage()),
        (MarketState.MorrikMedal, m => m.ClickTapMorrikMedal()), (MarketState.MorrikEssence, m => m.ClickTapMorrikEssence()),
        (MarketState.MorrikPiece, m => m.ClickTapMorrikPiece()), (MarketState.MorrikToken, m => m.ClickTapMorrikToken()),
        (MarketState.PermanentBuff, m => m.ClickTapPermanentBuff()), (MarketState.Dwarf, m => m.ClickTapMisc()),
        (MarketState.Janus, m => m.ClickTapJanus()), (MarketState.Mystic, m => m.ClickTapMorrikCoin()),
        (MarketState.Coupon, m => m.ClickTapCoupon()),
    };

    /// <summary>The twelve buff rows' buy handlers, by row.</summary>
    private static readonly Action<PopallMarket>[] MarketRowHandlers =
    {
        m => m.PurchaseFame(), m => m.PurchaseRune(), m => m.PurchaseStone(), m => m.PurchaseHelm(),
        m => m.PurchaseSting(), m => m.PurchaseItemDrop(), m => m.PurchaseStash(), m => m.PurchaseCooldown(),
        m => m.PurchaseCriticalTimes(), m => m.PurchaseBashTimes(), m => m.PurchaseDouble(), m => m.PurchaseMaxLevel(),
    };

    /// <summary>
    /// Indexed by box from zero, so box 0 calls PurchasePack1. The lookup happens at the tap, so a
    /// missing entry would fail when the player buys, not while the screen is built.
    /// </summary>
    private static readonly Action<PopallMarket>[] MarketPackHandlers =
        { m => m.PurchasePack1(), m => m.PurchasePack2(), m => m.PurchasePack3(), m => m.PurchasePack4() };

    /// <summary>Tab buttons, in the order of <see cref="MarketTabButtons"/>, by tab (tests tap them).</summary>
    public const string MarketTabPrefix = "BtnTab";

    /// <summary>
    /// Needs the play manager's data and the core's gold and upgrade managers to be set beforehand:
    /// their references are copied once here, and replacing them later would not reach the market.
    /// </summary>
    private static PopallMarket BuildMarket(GameObject parent, ManagerPlay play, Core core)
    {
        int d = PopallDepth;
        var go = Ui.Object(parent, "PopallMarket", Vector2.Zero, d);
        var panel = go.AddComponent<Panel>();
        // The market starts invisible through its panel's alpha, not by being inactive. The tween
        // created below works on this same panel, so one fade covers the whole screen.
        panel.Alpha = 0;
        ShellArt.Block(go, "Back", Vector2.Zero, new Vector2(1600, 900), MarketBack, d + 1);
        // Covers the full 1600 by 900 area, so taps that miss a button stop here instead of
        // reaching what lies behind.
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(1600, 900));
        // The purchase component comes from the persistent object of that name, not from core. The
        // market also takes its string data and background music from it.
        var inApp = Required<InAppPurchase>(go.World, Persistent(go.World, "InAppPurchase"));
        var market = go.AddComponent<PopallMarket>(m =>
        {
            // With _isWidget false the tween is given a panel to fade in place of a single widget.
            m._tweenAlpha = go.AddComponent<TweenAlphaSprite>(t => { t._isWidget = false; t._panel = panel; });
            m._inAppPurchase = inApp;
            m._dataStringInApp = inApp._dataStringInApp;
            m._dataPlay = play._dataPlay;
            m._managerPlay = play;
            m._managerGold = core._gold;
            m._managerUpgrade = core._upgrade;
            m._globalBgm = inApp._globalBgm;
        });
        // Header and tabs use depths just above d, while the pages start at d + 10, so page
        // content draws in front of both.
        BuildMarketHeader(go, market, d);
        BuildMarketTabs(go, market, d);
        BuildMarketBoxes(go, market, d + 10);
        BuildMarketBuffs(go, market, d + 10);
        BuildMarketCoupon(go, market, d + 10);
        return market;
    }

    /// <summary>
    /// Makes an empty label, in the Soft colour when none is given. A positive width turns it into
    /// a fixed box whose text shrinks to fit, which keeps long translations inside their place.
    /// With width 0 the label keeps its own sizing and a given height is ignored.
    /// </summary>
    private static Label MarketText(GameObject parent, string name, Vector2 at, float size, int depth, Rgba? colour = null,
        TextAlignment alignment = TextAlignment.Center, float width = 0, float height = 0)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth, colour ?? Soft, alignment);
        if (width > 0)
        {
            label.Width = width;
            if (height > 0) label.Height = height;
            label.Overflow = Overflow.ShrinkContent;
        }
        return label;
    }

    private static void BuildMarketHeader(GameObject go, PopallMarket market, int d)
    {
        // The band is 90 tall around y 405, so it fills 360 to 450, the top edge of the screen.
        // The upper boxes end at 335, just below it.
        ShellArt.Block(go, "HeaderBack", new Vector2(0, 405), new Vector2(1600, 90), new Rgba(0.1f, 0.11f, 0.18f, 1f), d + 2);
        ShellArt.Text(go, "LabelTitle", Book.Get("PlayUiShop"), new Vector2(-700, 405), 40, d + 3, RecruitCaption);
        market._labelShopSpeechName = MarketText(go, "LabelSpeechName", new Vector2(-470, 405), 24, d + 3, RecruitCaption, TextAlignment.Center, 180);
        market._labelShopSpeech = MarketText(go, "LabelSpeech", new Vector2(60, 405), 22, d + 3, null, TextAlignment.Center, 820, 80);
        // RecruitButton returns the button's tween, and the caption and collider are both reached
        // through it.
        var close = RecruitButton(go, "BtnClose", "btnRed", new Vector2(715, 405), new Vector2(150, 64), "", d + 4, () => market.Close(), 26);
        market._tweenBtnClose = close;
        market._labelShopBtnClose = ButtonLabel(close);
        market._colliderClose = close._button!.Collider!;
        // The close button cannot be tapped until something enables this collider, which is why
        // the market keeps a reference to it.
        market._colliderClose.Enabled = false;
        var recover = RecruitButton(go, "BtnRecoverBuff", "btnBlack", new Vector2(540, 405), new Vector2(180, 56), "", d + 4, () => market.ClickRecoverBuff(), 20);
        // The object is kept beside its label so the whole button can be shown or hidden.
        market._goBtnRecoverBuff = recover.GameObject;
        market._labelShopBuffRecovery = ButtonLabel(recover);
    }

    private static void BuildMarketTabs(GameObject go, PopallMarket market, int d)
    {
        // Buttons 176 wide around x -700 end at -612, clear of the left boxes, which start at
        // -595. Eleven of them 66 apart run from y 320 down to -340.
        var holder = Ui.Object(go, "Tabs", new Vector2(-700, 0), d + 5);
        var tabs = MarketTabButtons();
        for (int i = 0; i < tabs.Length; i++)
        {
            // Both variables are declared inside the loop, so each button's handler keeps its own
            // click. Declared outside, they would be shared and every tab would run the last
            // handler.
            var (tab, click) = tabs[i];
            // The object's name is the prefix plus the enum name, for example BtnTabPremium, so
            // renaming a MarketState member renames its button as well.
            var button = RecruitButton(holder, MarketTabPrefix + tab, "btnBlack", new Vector2(0, 320 - i * 66), new Vector2(176, 58), "", d + 6,
                () => click(market), 21);
            var label = ButtonLabel(button);
            // Tab names and field names differ in places: Dwarf fills the Misc label and Mystic
            // the Coin label, in line with their click handlers.
            switch (tab)
            {
                case MarketState.Premium: market._labelShopTapPremium = label; break;
                case MarketState.Package: market._labelShopTapPackage = label; break;
                case MarketState.MorrikMedal: market._labelShopTapMedal = label; break;
                case MarketState.MorrikEssence: market._labelShopTapEssence = label; break;
                case MarketState.MorrikPiece: market._labelTapPiece = label; break;
                case MarketState.MorrikToken: market._labelTapToken = label; break;
                case MarketState.PermanentBuff: market._labelShopTapBuff = label; break;
                case MarketState.Dwarf: market._labelShopTapMisc = label; break;
                case MarketState.Janus: market._labelShopTapJanus = label; break;
                case MarketState.Mystic: market._labelShopTapCoin = label; break;
                // Coupon has no case of its own and lands here. A new tab without a case would
                // land here too and overwrite the coupon label, so add a case along with the table
                // entry.
                default: market._labelCouponBtnTap = label; break;
            }
            // The database's version gate can take coupons away from builds newer than its number.
            if (tab == MarketState.Coupon) button.GameObject.AddComponent<QuillfenHidden>();
        }
    }

    /// <summary>
    /// Even boxes go left and odd ones right, the first two above: 0 is (-250, 165), 1 is (450,
    /// 165), 2 is (-250, -195) and 3 is (450, -195).
    /// </summary>
    private static Vector2 MarketBoxPosition(int n) => new(n % 2 == 0 ? -250 : 450, n < 2 ? 165 : -195);

    /// <summary>Four boxes: picture, title, artifact and description, price, buy button and bought mark, "only one" corner mark.</summary>
    private static void BuildMarketBoxes(GameObject go, PopallMarket market, int d)
    {
        var page = market._goTapPackages = Ui.Object(go, "TapPackages", Vector2.Zero, d);
        // Created before the loop, because each box writes its artifact parts into the addon's
        // arrays and passes it on to the artifact widget.
        var addon = page.AddComponent<PopallMarketAddon>(a => a._market = market);
        market._addon = addon;
        for (int n = 0; n < 4; n++)
        {
            var box = market._arrayGoPackage[n] = Ui.Object(page, "Package" + n, MarketBoxPosition(n), d);
            ShellArt.Panel(box, "Back", Vector2.Zero, MarketBoxSize, MarketBoxBack, d);
            market._aSpritePackage[n] = ShellArt.Sprite(box, "SpritePackage", "packages", "basic0", new Vector2(-265, 20), new Vector2(130, 130),
                new Rgba(0.35f, 0.4f, 0.55f), d + 1);
            market._aLabelTitlePackage[n] = MarketText(box, "LabelTitle", new Vector2(-60, 135), 28, d + 2, Rgba.White, TextAlignment.Center, 420);
            // Spans x -114 to 216 in the box, which leaves 10 free beside the artifact, 84 wide
            // around -166. Widening it to the left would run under the artifact.
            market._aLabelDescriptionPackage[n] = MarketText(box, "LabelDescription", new Vector2(51, 3), 19, d + 2, null, TextAlignment.Center, 330, 170);
            // Plate and label share this holder, so the corner mark is switched with one call.
            var onlyOne = market._arrayGoOnlyOne[n] = Ui.Object(box, "OnlyOne", new Vector2(265, 135), d + 2);
            ShellArt.Panel(onlyOne, "Back", Vector2.Zero, new Vector2(140, 40), new Rgba(0.75f, 0.2f, 0.3f, 0.9f), d + 2);
            market._aLabelShopMedalOnlyOne[n] = MarketText(onlyOne, "Label", Vector2.Zero, 18, d + 3, Rgba.White, TextAlignment.Center, 130);
            market._arrayLabelPackage[n] = MarketText(box, "LabelPrice", new Vector2(-265, -95), 20, d + 2, new Rgba(0.55f, 1f, 0.6f), TextAlignment.Center, 150);
            // The handler needs its own copy, because a for loop has a single n for all its
            // passes. By the time of a tap n would be 4, past the end of the four handlers.
            int box1 = n;
            market._aTweenBtnPack[n] = RecruitButton(box, "BtnPurchase", "btnGreen", new Vector2(-265, -140), new Vector2(140, 50),
                Book.Get("ShopBtnBuy"), d + 3, () => MarketPackHandlers[box1](market), 22);
            // Lies exactly where the buy button is and starts hidden. Whoever shows it has to hide
            // the button, or the two overlap.
            var bought = market._aGoPackLabelPurchased[n] = Ui.Object(box, "Purchased", new Vector2(-265, -140), d + 3);
            market._aLabelShopMedalPurchased[n] = MarketText(bought, "Label", Vector2.Zero, 24, d + 3, new Rgba(1f, 0.85f, 0.3f), TextAlignment.Center, 140);
            bought.SetActive(false);
            // The box's artifact sits between the picture and the description.
            var artifact = addon._aGoArtifact[n] = Ui.Object(box, "Artifact", new Vector2(-166, 40), d + 2);
            addon._aLabelArtifact[n] = MarketText(box, "LabelArtifact", new Vector2(51, -125), 19, d + 2, null, TextAlignment.Center, 330);
            BuildBoxArtifact(artifact, addon, n, d + 2);
        }
        // The viewer opens over the boxes, in the middle of the page.
        addon._partArtifactViewer = PartArtifactViewer.Build(page, null, addon, d + 60);
        // The point (100, -15) is midway between the box columns at -250 and 450 and the box rows
        // at 165 and -195.
        addon._partArtifactViewer.GameObject.LocalPosition = new Vector3(100, -15, 0);
        addon._partArtifactViewer.GameObject.SetActive(false);
    }

    /// <summary>The twelve buff rows in two columns: picture, title, description, price, buy button and bought label.</summary>
    private static void BuildMarketBuffs(GameObject go, PopallMarket market, int d)
    {
        var page = market._goTapPermanentBuff = Ui.Object(go, "TapPermanentBuff", Vector2.Zero, d);
        var common = market._goTapCommon = Ui.Object(go, "TapCommon", Vector2.Zero, d);
        // Rows 0 to 5 fill the left column and 6 to 11 the right, 120 apart from y 300. Row 8, for
        // example, is the third on the right, at (450, 60).
        for (int r = 0; r < 12; r++)
        {
            var row = Ui.Object(page, "Row" + r, new Vector2(r < 6 ? -250 : 450, 300 - (r % 6) * 120), d);
            ShellArt.Panel(row, "Back", Vector2.Zero, new Vector2(690, 112), MarketBoxBack, d);
            // Starts with the not-owned picture. BuffRows must keep the same order as
            // MarketRowHandlers, or a row would show one buff and buy another.
            market._arraySpriteBuff[r] = ShellArt.Sprite(row, "SpriteBuff", ShellArt.UiAtlas, MarketTabs.BuffRows[r].SpriteNotOwned, new Vector2(-295, 0),
                new Vector2(84, 84), new Rgba(0.4f, 0.4f, 0.45f), d + 1);
            market._arrayLabelBuffTitle[r] = MarketText(row, "LabelTitle", new Vector2(-90, 32), 24, d + 2, Rgba.White, TextAlignment.Center, 320);
            market._arrayLabelBuffDescription[r] = MarketText(row, "LabelDescription", new Vector2(-90, -16), 16, d + 2, null, TextAlignment.Center, 320, 64);
            market._arrayLabelPriceCommon[r] = MarketText(row, "LabelPrice", new Vector2(215, 30), 19, d + 2, new Rgba(0.55f, 1f, 0.6f), TextAlignment.Center, 220);
            // A copy for each row, for the same reason as in the boxes: the shared r would be 12
            // by the time of a tap.
            int row1 = r;
            // IsCoin chooses the purple sprite. The loop after this one collects the buttons of
            // rows 4 to 7 as the purple ones by position alone, so the coin rows in BuffRows have
            // to stay at those indexes.
            market._arrayTweenBtnCommon[r] = RecruitButton(row, "BtnPurchase", MarketTabs.BuffRows[r].IsCoin ? "btnPurple" : "btnGreen",
                new Vector2(215, -22), new Vector2(150, 48), Book.Get("ShopBtnBuy"), d + 3, () => MarketRowHandlers[row1](market), 21);
            // Shares its place with the buy button, so it stays hidden while the row can still be
            // bought.
            var bought = market._arrayLabelPurchased[r] = MarketText(row, "LabelPurchased", new Vector2(215, -22), 24, d + 3, new Rgba(1f, 0.85f, 0.3f),
                TextAlignment.Center, 150);
            bought.GameObject.SetActive(false);
        }
        // The purple sprites are the four coin rows' buttons.
        for (int k = 0; k < 4; k++) market._arraySpriteBtnsPurple[k] = market._arrayTweenBtnCommon[4 + k].GameObject.GetComponent<Sprite>()!;
        common.SetActive(false);
    }

    private static void BuildMarketCoupon(GameObject go, PopallMarket market, int d)
    {
        // Centred at x 100, the middle of the area right of the tabs, and the entry and its button
        // are placed relative to it.
        var page = market._goTapCoupon = Ui.Object(go, "TapCoupon", new Vector2(100, 60), d);
        ShellArt.Panel(page, "Back", Vector2.Zero, new Vector2(820, 300), MarketBoxBack, d);
        market._labelInputCoupon = MarketText(page, "LabelInputCoupon", new Vector2(0, 95), 26, d + 2, RecruitCaption, TextAlignment.Center, 760);
        var input = Ui.Input(page, "InputCoupon", new Vector2(0, 10), new Vector2(640, 64), PopallMarket.CouponMaxLength, d + 3);
        // The plate is a child of the entry, so it moves and hides with it, and it sits one depth
        // lower so that the typed text stays in front.
        ShellArt.Panel(input.GameObject, "Back", Vector2.Zero, new Vector2(640, 64), new Rgba(0, 0, 0, 0.6f), d + 2);
        if (input.Label != null) input.Label.FontSize = 28;
        market._inputCoupon = input;
        // Submitting from the entry and tapping the button below run the same method, so a check
        // on the coupon belongs in SubmitCoupon and not in either handler.
        input.Submitted += _ => market.SubmitCoupon();
        var submit = RecruitButton(page, "BtnSubmit", "btnGreen", new Vector2(0, -95), new Vector2(220, 62), "", d + 3, () => market.SubmitCoupon(), 24);
        market._labelCouponBtnSubmit = ButtonLabel(submit);
    }

    /// <summary>The artifact widget of box n (filled by the addon).</summary>
    private static void BuildBoxArtifact(GameObject holder, PopallMarketAddon addon, int n, int d) =>
        addon._aPartArtifact[n] = PartArtifact.Build(holder, "PartArtifact", Vector2.Zero, 84, ArtifactState.Shop, n, d, shop: addon);
}
