/*
 * Creates the fight's HUD tree in code and wires it to an IngameUI, which later fills in the texts
 * and switches the panels. Build adds the component first; each private builder then hangs its
 * widgets under it and stores in its fields what has to change at run time. Button presses call
 * methods of IngameUI or of the IFightFlow it holds. Array slots follow the numeric value of
 * PowerUpType or the order of rows, so loops, fields and pictures have to change together.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Art;
using Ragbrawl.Game.Options;
using Ragbrawl.Game.Progress;
using static Ragbrawl.Game.Ui.UiKit;

namespace Ragbrawl.Game.Hud;

/// <summary>
/// Builds the in-fight HUD under a UI root: pre-fight panels, the fight overlay, the results and the pause
/// panel. Caption labels are named after the caption they show, so the language component finds them.
/// </summary>
public static class HudBuilder
{
    /// <summary>
    /// Has to agree with the three captions in BuildHowToPlay and the pictures guide0 to guide2
    /// that HudPictures registers; a fourth page would index past the captions.
    /// </summary>
    public const int GuidePages = 3;
    /// <summary>Design pixels of the fight's header (health bars, names, wave caption) and of the power-up column; the camera frames the fight beside them.</summary>
    public const float HeaderHeight = 132f;
    public const float PowerUpColumnWidth = 110f;

    /// <summary>The heal, immortality and freeze pictures, in power-up order.</summary>
    private static readonly string[] PowerUpPictures = { "powerup_heal", "powerup_immortal", "powerup_freeze" };
    private static readonly Vector3 Hidden = new(0f, -2000f, 0f);
    /// <summary>The colour of the HUD's opaque panels: the header, the touch controls' band and the power-up column.</summary>
    public static readonly Color PanelColour = Color.FromBytes(30, 34, 44);

    /// <summary>
    /// Returns the HUD switched off, so it has to be activated before anything of it is drawn.
    /// </summary>
    public static IngameUI Build(Transform root, IFightFlow game)
    {
        var ui = Node(root, "IngameUI").AddComponent<IngameUI>();
        ui.game = game;
        var t = ui.Transform;

        // Each phase node has to exist before its builder runs, because the builder reads the
        // node's Transform from the ui.
        ui.panelPregame = Node(t, "panelPregame");
        BuildHowToPlay(ui);
        BuildSelectWeapon(ui);

        ui.panelInplay = Node(t, "panelInplay");
        BuildInplay(ui);

        ui.panelPostGame = Node(t, "panelPostGame");
        BuildResults(ui);

        // The pause panel and the centre text hang from the HUD's root and not from a phase node,
        // so swapping the phase panels leaves them as they are.
        BuildPause(ui);
        BuildCentreText(ui);
        // A scene loaded mid-frame is drawn once before the director's start hides the HUD: every
        // phase starts switched off, and the director switches on the one it shows.
        ui.panelPregame.SetActive(false);
        ui.panelInplay.SetActive(false);
        ui.panelPostGame.SetActive(false);
        ui.GameObject.SetActive(false);
        return ui;
    }

    /// <summary>
    /// ShowTime puts its text in this label and replays both tweens together: the text shrinks from
    /// 1.8 times its size to normal in 0.2 seconds while it fades out. The fade gets no Duration
    /// here because ShowTime sets it before each play.
    /// </summary>
    private static void BuildCentreText(IngameUI ui)
    {
        ui.lbTime = Label(ui.Transform, "lbTime", 0f, 60f, 900f, 160f, 110, "", Accent, depth: 40);
        ui.lbTimeScale = ui.lbTime.GameObject.AddComponent<TweenScale>();
        ui.lbTimeScale.From = new Vector3(1.8f, 1.8f, 1f);
        ui.lbTimeScale.To = Vector3.One;
        ui.lbTimeScale.Duration = 0.2f;
        ui.lbTimeScale.Ease = UITweenEase.EaseOut;
        ui.lbTimeScale.IgnoreTimeScale = false;
        ui.lbTimeAlpha = ui.lbTime.GameObject.AddComponent<TweenAlpha>();
        ui.lbTimeAlpha.From = 1f;
        ui.lbTimeAlpha.To = 0f;
        ui.lbTimeAlpha.Ease = UITweenEase.EaseIn;
        ui.lbTimeAlpha.IgnoreTimeScale = false;
    }

    private static void BuildHowToPlay(IngameUI ui)
    {
        var panel = Sprite(ui.panelPregame.Transform, "panelHowToPlay", 0f, 0f, 820f, 500f, Panel, depth: 10);
        ui.panelHowToPlay = panel.GameObject;
        ui.howtoplayTweener = PopIn(panel.GameObject);
        var p = panel.Transform;
        Label(p, "lbHowToPlayTitle", 0f, 212f, 600f, 56f, 40, "", Accent, depth: 12);
        Label(p, "lbWinround", 0f, 172f, 700f, 34f, 24, depth: 12);

        // The view is 640 wide and the pages lie 640 apart, at x 0, 640 and 1280, so one centred
        // page fills it and its neighbours are clipped. A page is 600 wide, which leaves 20 at
        // each side.
        var view = UIBuilder.ClippedScrollView(p, "guideView", new Vector2(0f, 10f), new Vector2(640f, 300f), UIScrollMovement.Horizontal, 11);
        var content = Node(view.Transform, "guidePages");
        ui.center = content.AddComponent<UICenterOnChild>();
        string[] captions = { "lbMoveAndAim", "lbHoldAttack", "lbTapJump" };
        var keys = panel.GameObject.AddComponent<GuideKeys>();
        for (int i = 0; i < GuidePages; i++)
        {
            var page = Sprite(content.Transform, "guide" + i, i * 640f, 0f, 600f, 280f, Color.FromBytes(40, 50, 72), depth: 12);
            page.GameObject.AddComponent<UICollider>();
            Sprite(page.Transform, "guidePicture", 0f, 40f, 160f, 160f, Color.White, "guide" + i, depth: 13);
            Label(page.Transform, captions[i], 0f, -80f, 560f, 50f, 30, depth: 14);
            keys.lines.Add(Label(page.Transform, GuideKeys.LabelName + i, 0f, -118f, 560f, 36f, 24, "", Accent, depth: 14));
            // NextGuide and PrevGuide use the centred page's index in this list, so pages have to
            // be added from left to right.
            ui.guideObjects.Add(page.GameObject);
        }
        // Paging wraps: from page 0 this button goes to page 2, and the next button goes from page
        // 2 to page 0. With no page centred, both go to page 0.
        Button(p, "btnPrevGuide", -370f, 10f, 60f, 120f, ButtonBlue, ui.PrevGuide, "lbPrev", "<", 40, depth: 13);
        Button(p, "btnNextGuide", 370f, 10f, 60f, 120f, ButtonBlue, ui.NextGuide, "lbNext", ">", 40, depth: 13);
        Button(p, "btnContinue", 0f, -200f, 300f, 70f, ButtonGreen, ui.CloseGuide, "lbContinue", depth: 13);
    }

    /// <summary>
    /// The grid stays empty here. When weapons are owned, IngameUI fills it through
    /// selectWeaponPrefab, with one card per weapon after a first card that has none, and destroys
    /// the cards when the fight starts.
    /// </summary>
    private static void BuildSelectWeapon(IngameUI ui)
    {
        var panel = Sprite(ui.panelPregame.Transform, "panelSelectWeapon", 0f, 0f, 900f, 520f, Panel, depth: 10);
        ui.panelSelectWeapon = panel.GameObject;
        ui.selectWeaponTweener = PopIn(panel.GameObject);
        var p = panel.Transform;
        Label(p, "lbSelectWeapon", 0f, 215f, 600f, 56f, 40, "", Accent, depth: 12);
        Label(p, "lbSelectWeaponToEquip", 0f, 168f, 700f, 36f, 24, depth: 12);

        ui.scrView = UIBuilder.ClippedScrollView(p, "weaponView", new Vector2(0f, 10f), new Vector2(820f, 280f), UIScrollMovement.Horizontal, 11);
        var view = ui.scrView.GameObject;
        var gridObject = Node(view.Transform, "weaponGrid", -330f, 0f);
        ui.grid = gridObject.AddComponent<UIGrid>();
        ui.grid.CellWidth = 220f;
        ui.grid.CellHeight = 260f;
        ui.selectWeaponPrefab = parent => WeaponChoice(parent);
        Button(p, "btnStart", 0f, -205f, 320f, 74f, ButtonGreen, ui.StartPlayGame, "lbStart", depth: 13);
    }

    /// <summary>One entry of the weapon choice: picture, name, level and the in-use tick.</summary>
    public static SelectWeaponPrefab WeaponChoice(Transform grid)
    {
        // The click action is null because its target, the entry, can only be added once the
        // card's object exists; ClickItem is subscribed right after that.
        var card = Button(grid, "weaponChoice", 0f, 0f, 200f, 240f, Color.FromBytes(48, 60, 86), null, depth: 13);
        var entry = card.GameObject.AddComponent<SelectWeaponPrefab>();
        card.OnClick += entry.ClickItem;
        var c = card.Transform;
        entry.sprIcon = Sprite(c, "icon", 0f, 40f, 160f, 90f, Color.White, depth: 14);
        entry.lbName = Label(c, "name", 0f, -40f, 190f, 40f, 24, depth: 14);
        var level = Node(c, "levelGroup", 0f, -82f);
        entry.lbLevel = Label(level.Transform, "level", 0f, 0f, 160f, 30f, 20, "", Accent, depth: 14);
        entry.tickicon = Sprite(c, "tick", 72f, 92f, 40f, 40f, Color.White, "tick", depth: 15).GameObject;
        return entry;
    }

    /// <summary>
    /// Hangs the widgets on nodes anchored to a screen edge or corner, so their offsets count from
    /// there: negative y goes down from the top, negative x goes left from the right.
    /// </summary>
    private static void BuildInplay(IngameUI ui)
    {
        var t = ui.panelInplay.Transform;
        var top = Node(t, "top", 0f, 0f);
        top.AddComponent<UIAnchor>().Side = UIPivot.Top;
        // An opaque band behind bars, names and the wave caption: the world is never drawn under them.
        Sprite(top.Transform, "topBand", 0f, -HeaderHeight / 2f, 4000f, HeaderHeight, PanelColour, depth: 19).Roundness = 0f;
        ui.lbWaveName = Label(top.Transform, "lbWaveName", 0f, -108f, 600f, 44f, 34, "", Accent, depth: 20);
        // Four slots, as many as the ui's bar and name arrays hold, at x −500, −200, 100 and 400.
        // A bar of 256 by 18 on a back of 260 by 22 leaves a border of 2.
        for (int slot = 0; slot < 4; slot++)
        {
            float x = -500f + slot * 300f;
            Sprite(top.Transform, "healthBack" + slot, x, -40f, 260f, 22f, Color.FromBytes(0, 0, 0, 150), depth: 20);
            var bar = Sprite(top.Transform, "healthBar" + slot, x, -40f, 256f, 18f, Color.White, depth: 21);
            bar.FillAmount = 1f;
            ui.sprHealthBar[slot] = bar;
            ui.lbName[slot] = Label(top.Transform, "lbName" + slot, x, -70f, 260f, 30f, 22, depth: 21);
        }

        ui.touchBand = TouchBand(t);

        var left = Node(t, "powerUps", 0f, 0f);
        left.AddComponent<UIAnchor>().Side = UIPivot.Left;
        // The panel behind the power-ups, left of the left edge until the on-screen controls show (TouchControlsVisibility slides it).
        ui.powerUpColumn = Sprite(left.Transform, "powerUpColumn", -PowerUpColumnWidth / 2f, 0f, PowerUpColumnWidth, 4000f, PanelColour, depth: 19);
        ui.powerUpColumn.Roundness = 0f;
        var gridObject = Node(left.Transform, "gridPowerUps", 60f, 40f);
        ui.gridPowerUps = gridObject.AddComponent<UIGrid>();
        ui.gridPowerUps.CellHeight = 86f;
        ui.gridPowerUps.Arrangement = UIGridArrangement.Vertical;
        var names = PowerUpPictures;
        Color[] colours = { Color.FromBytes(220, 70, 80), Color.FromBytes(250, 200, 60), Color.FromBytes(90, 180, 240) };
        // The index is cast to PowerUpType, so pictures, colours and count labels all have to
        // follow the enum's numeric order.
        for (int i = 0; i < 3; i++)
        {
            // A fresh local for each pass: a lambda captures the variable and not its value, so
            // capturing i would hand 3 to each button's press.
            var kind = (PowerUpType)i;
            var button = Button(gridObject.Transform, names[i], 0f, 0f, 72f, 72f, colours[i], () => ui.UsePowerUp(kind), depth: 20);
            Sprite(button.Transform, "icon", 0f, 4f, 56f, 56f, Color.White, names[i], depth: 21);
            // Has to stay a direct child of the button, because ShowCount switches off the label's
            // parent to hide a power-up whose count is 0.
            ui.lbPowerUpCount[i] = Label(button.Transform, "count", 24f, -24f, 40f, 30f, 22, "", Color.White, depth: 22);
        }

        var corner = Node(t, "pauseCorner", 0f, 0f);
        corner.AddComponent<UIAnchor>().Side = UIPivot.TopRight;
        Button(corner.Transform, "btnPause", -56f, -44f, 72f, 64f, ButtonBlue, () => ui.game.PauseGame(), "lbPauseIcon", "‖", 34, depth: 20);
    }

    /// <summary>The on-screen controls' band under <paramref name="parent"/>, below the bottom edge until they show (TouchControlsVisibility slides it).</summary>
    public static UISprite TouchBand(Transform parent)
    {
        var bottom = Node(parent, "bottom", 0f, 0f);
        bottom.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        // Centred half its height below the anchor, so its top edge just meets the bottom of the
        // screen and none of it shows yet.
        var band = Sprite(bottom.Transform, "touchBand", 0f, -TouchControlsVisibility.BandHeight / 2f, 4000f,
            TouchControlsVisibility.BandHeight, PanelColour, depth: 19);
        band.Roundness = 0f;
        return band;
    }

    /// <summary>
    /// Builds both results panels; ShowPostGame picks the endless or the adventure one by the
    /// game's mode. The rate card has no field in the ui, so it comes up with either.
    /// </summary>
    private static void BuildResults(IngameUI ui)
    {
        var t = ui.panelPostGame.Transform;

        var endless = Sprite(t, "panelEndless", 0f, 0f, 760f, 560f, Panel, depth: 30);
        ui.panelEndless = endless.GameObject;
        var e = endless.Transform;
        Label(e, "lbGameCompleted", 0f, 230f, 600f, 60f, 44, "", Accent, depth: 32);
        // Values come back in the order of the captions, which the assignments below rely on. The
        // rows lie at y 150, 90, 30, −30 and −90, clear of the button at −160.
        var values = ResultRows(ui, e, 150f, 60f, "lbKills", "lbHeadshots", "lbWaves", "lbScores", "lbCoin");
        ui.lbKill = values[0];
        ui.lbHeadShot = values[1];
        ui.lbWaves = values[2];
        ui.lbTotalScore = values[3];
        ui.lbCoin = values[4];
        ui.x2CoinButton = Button(e, "btnX2Coin", 0f, -160f, 300f, 64f, Accent, ui.x2Coin, "lbx2Coins", depth: 33).GameObject;
        Button(e, "btnReplay", -120f, -235f, 200f, 60f, ButtonGreen, ui.Replay, "lbReplayIcon", "↻", 36, depth: 33);
        Button(e, "btnMenu", 120f, -235f, 200f, 60f, ButtonBlue, ui.ToMenu, "lbMenuIcon", "≡", 36, depth: 33);

        var rate = Sprite(t, "rateCard", 0f, 0f, 240f, 300f, Panel, depth: 30);
        rate.GameObject.AddComponent<UIAnchor>().Side = UIPivot.Right;
        rate.Transform.LocalPosition = new Vector3(-130f, 0f, 0f);
        Label(rate.Transform, "lbLikethisgame", 0f, 100f, 220f, 50f, 26, "", Accent, depth: 31);
        Label(rate.Transform, "lbRateus", 0f, 20f, 210f, 100f, 22, depth: 31).Overflow = UILabelOverflow.Wrap;
        Button(rate.Transform, "btnRate", 0f, -90f, 200f, 60f, ButtonGreen, ui.RateNow, "lbButtonRate", fontSize: 24, depth: 31);

        var adventure = Sprite(t, "panelAdventure", 0f, 0f, 760f, 560f, Panel, depth: 30);
        ui.panelAdventure = adventure.GameObject;
        var a = adventure.Transform;
        ui.lbWinOrLoose = Label(a, "lbWinOrLoose", 0f, 220f, 600f, 70f, 52, "", Accent, depth: 32);
        // Outline and star share a spot, at x −70, 0 and 70, and the star's higher depth covers
        // the outline. A win with 2 kills shows stars 0 and 1 over three outlines; a loss shows
        // neither.
        for (int i = 0; i < 3; i++)
        {
            ui.resultStarsEmpty[i] = Sprite(a, "starEmpty" + i, -70f + 70f * i, 168f, 56f, 56f, Color.White, "star_empty", depth: 32).GameObject;
            ui.resultStars[i] = Sprite(a, "star" + i, -70f + 70f * i, 168f, 56f, 56f, Color.White, "star", depth: 33).GameObject;
        }
        var valuesA = ResultRows(ui, a, 100f, 58f, "lbKillA", "lbTimeA", "lbCoinA");
        ui.lbKillA = valuesA[0];
        ui.lbTimeA = valuesA[1];
        ui.lbCoinA = valuesA[2];
        ui.x2CoinButtonA = Button(a, "btnX2CoinA", 0f, -90f, 300f, 64f, Accent, ui.x2Coin, "lbX2A", depth: 33).GameObject;
        ui.buttonNextLevelA = Button(a, "btnNextLevel", 0f, -165f, 300f, 64f, ButtonGreen, ui.NextLevel, "lbNextIcon", "▶▶", 34, depth: 33).GameObject;
        Button(a, "btnReplayA", -120f, -240f, 200f, 60f, ButtonGreen, ui.Replay, "lbReplayIcon", "↻", 36, depth: 33);
        Button(a, "btnMenuA", 120f, -240f, 200f, 60f, ButtonBlue, ui.ToMenu, "lbMenuIcon", "≡", 36, depth: 33);

        var help = Sprite(t, "helpCard", 0f, 0f, 240f, 300f, Panel, depth: 30);
        help.GameObject.AddComponent<UIAnchor>().Side = UIPivot.Left;
        help.Transform.LocalPosition = new Vector3(130f, 0f, 0f);
        Label(help.Transform, "lbNeedHelp", 0f, 100f, 220f, 50f, 26, "", Accent, depth: 31);
        Label(help.Transform, "lbHelpDesc", 0f, 20f, 210f, 100f, 22, depth: 31).Overflow = UILabelOverflow.Wrap;
        Button(help.Transform, "btnToShop", 0f, -90f, 200f, 60f, ButtonBlue, ui.ToShop, "lbToShop", fontSize: 24, depth: 31);
        ui.helpCard = help.GameObject;
    }

    /// <summary>
    /// Depths from 50 up put this panel above the results, which reach 33, and above the centre
    /// text at 40.
    /// </summary>
    private static void BuildPause(IngameUI ui)
    {
        var shade = Sprite(ui.Transform, "pausePanel", 0f, 0f, 4000f, 4000f, Color.FromBytes(0, 0, 0, 140), depth: 50);
        shade.GameObject.AddComponent<UICollider>();
        ui.pausePanel = shade.GameObject;
        var box = Sprite(shade.Transform, "pauseBox", 0f, 0f, 560f, 560f, Panel, depth: 51);
        ui.pauseTweener = PopIn(box.GameObject);
        var b = box.Transform;
        Label(b, "lbPausedTitle", 0f, 228f, 500f, 60f, 44, "", Accent, depth: 52);
        ui.sound = Switch(b, "sound", 150f, MetaArt.Sound, ui.SoundButton);
        ui.music = Switch(b, "music", 72f, MetaArt.Music, ui.MusicButton);
        var buy = Node(b, "buyPowerUps", 0f, -30f);
        ui.groupBuyPowerUps = buy;
        Label(buy.Transform, "lbBuyPowerUps", 0f, 36f, 480f, 36f, 22, "", Accent, depth: 52);
        // Each enum value is an array index and a position too: 0, 1 and 2 land at x −150, 0 and
        // 150. The ui's arrays hold three, so a fourth PowerUpType would need longer ones.
        foreach (var kind in Enum.GetValues<PowerUpType>())
            ui.pauseBuyButtons[(int)kind] = PauseBuyButton(buy.Transform, kind, -150f + 150f * (int)kind, ui);
        Button(b, "btnResume", -120f, -210f, 200f, 64f, ButtonGreen, () => ui.game.ResumeGame(), "lbResumeIcon", "▶", 34, depth: 53);
        Button(b, "btnPauseMenu", 120f, -210f, 200f, 64f, ButtonBlue, ui.ToMenu, "lbMenuIcon", "≡", 36, depth: 53);
        // Has to be hidden here, since Build switches off only the phase panels and the root.
        shade.GameObject.SetActive(false);
    }

    /// <summary>A switch of the pause panel: its picture, and its state on a button coloured by it.</summary>
    private static SwitchIndicator Switch(Transform parent, string name, float y, string picture, Action toggle)
    {
        Sprite(parent, "icon_" + name, -110f, y, 60f, 60f, Color.White, picture, depth: 52);
        var button = Button(parent, "btn_" + name, 50f, y, 200f, 64f, SwitchIndicator.OnColor, toggle, depth: 52);
        var label = Label(button.Transform, "lb_" + name, 0f, 0f, 180f, 56f, 32, depth: 53);
        // Hands out the button's own sprite, so the indicator can recolour the button itself.
        return new SwitchIndicator { sprite = button.GetComponent<UISprite>(), label = label };
    }

    /// <summary>One power-up for its coin price: its picture and the price.</summary>
    private static GameObject PauseBuyButton(Transform parent, PowerUpType kind, float x, IngameUI ui)
    {
        var button = Button(parent, "btnBuy" + kind, x, -20f, 130f, 70f, RowColor, () => ui.BuyPowerUpInPause(kind), depth: 52);
        Sprite(button.Transform, "picture", -36f, 0f, 48f, 48f, Color.White, PowerUpPictures[(int)kind], depth: 53);
        var price = Label(button.Transform, "price", 22f, 0f, 76f, 40f, 26, "", Accent, depth: 53);
        // The price label is stored here and the button by the caller, under the same index.
        // ShowPowerUpsForSale writes the price and hides the button when the coins fall short.
        ui.pausePriceLabels[(int)kind] = price;
        return button.GameObject;
    }

    /// <summary>Caption and value rows of a results panel; the values slide in one after another.</summary>
    private static UILabel[] ResultRows(IngameUI ui, Transform panel, float top, float spacing, params string[] captions)
    {
        var values = new UILabel[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            float y = top - i * spacing;
            Label(panel, captions[i], -130f, y, 320f, 50f, 30, depth: 32).Alignment = UITextAlignment.Left;
            // The prefix keeps the value's name apart from the caption's, by which the language
            // component finds its labels.
            values[i] = Label(panel, "value" + captions[i], 200f, y, 200f, 50f, 34, "", Accent, depth: 32);
            // Each row starts 0.08 seconds after the one above, so the fifth waits 0.32. Both
            // panels' tweens share one list, and ShowPostGame replays all of it, the hidden
            // panel's included.
            ui.tweenItems.Add(SlideIn(values[i].GameObject, new Vector3(300f, 0f, 0f), 0.3f, 0.08f * i));
        }
        return values;
    }
}
