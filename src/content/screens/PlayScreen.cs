using Duskhold.Content.Templates;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;
using P = Duskhold.Content.Texts.InterfacePhrases;

namespace Duskhold.Content.Screens;

/// <summary>The play screen: top and bottom bars, the booster bar, the selection panel and the booster's targeting.</summary>
public static class PlayScreen
{
    private const float BoosterButtonSize = 72;
    private const float AvatarSize = 44;

    /// <summary>Room, in interface units, kept right of the store button for the tutorial's arrow that points at it.</summary>
    private const float ArrowRoom = 56;

    /// <summary>The store button, the tallest of the bottom bar.</summary>
    private const float StoreButtonSize = 80;

    /// <summary>The night button, and the apply button that takes its place while a piece is placed.</summary>
    private const float MainButtonWidth = 280;

    private const float MainButtonHeight = Theme.ButtonHeight + 8;

    /// <summary>Room for the remove button's word and an amount of four digits, in either language, between the night and free coins buttons.</summary>
    private const float RemoveWidth = 240;

    /// <summary>From the middle of the screen to the middle of the remove button, just right of the night button.</summary>
    private const float RemoveOffset = MainButtonWidth / 2 + Theme.Unit + RemoveWidth / 2;

    public static SceneObject Build(RK_Comands hub)
    {
        var watchers = new RK_Comands { UpdateMoney = true, UpdateLeve = true, UpdateTime = true, AvatarUpdate = true, DayEvent = true };
        return MenuScreens.Screen("Play",
                TopBar(watchers),
                BottomBar(hub),
                BoosterBar(),
                SelectionPanel(),
                Caption(P.ChoosePlace).Placed(Align.Center, Align.Start, new Insets(0, Theme.Space(3), 0, 0))
                    .With(new View()).Linked(LincType.GamePlay_BusterUes).Inactive())
            .With(watchers).Linked(LincType.GamePlay_UIView);
    }

    /// <summary>A booster button of the bar: its picture, its stock and the button itself are named parts.</summary>
    public static Template BoosterButtonTemplate() => new("BusterButton", static () =>
    {
        var picture = Icon(null, BoosterButtonSize - Theme.Space(3), "Booster picture");
        var count = Number("0x").Floating(Align.End, Align.End);
        var button = IconButton("Booster", Icons.Plus, static () => { }, Tone.Plain, BoosterButtonSize);
        button.Transform.Child(0).Object.Destroy();
        button.Holding(picture, count);
        return button.With(new RK_Setup_Object
        {
            rK_Setup_s =
            [
                new() { ID = "BusterImage", transform = picture.Transform },
                new() { ID = "HowMatch", transform = count.Transform },
                new() { ID = "Button", transform = button.Transform },
            ],
        });
    });

    /// <summary>Tells where a booster should act; the game waits meanwhile, and the map stays free to point at.</summary>
    public static SceneObject BoosterPause()
    {
        var card = new SceneObject("Booster choice").With(
                new Widget
                {
                    AlignX = Align.Center,
                    AlignY = Align.Start,
                    Margin = new(0, Theme.Space(10), 0, 0),
                    Width = 520,
                    Padding = Theme.Space(2),
                    Layout = new LineLayout(Axis.Horizontal, Theme.Space(2)),
                },
                new Image { Shape = new(Theme.Card, Theme.Corner) { Rim = Theme.Rim, RimWidth = 3, Shadow = 12 } })
            .Holding(
                Icon(null, 56, "Booster picture").Linked(LincType.Event_Boster_Pouse_image),
                Column(
                    Label("", Theme.HeadingSize).Named("Booster title").Linked(LincType.Event_Boster_Pouse_Title),
                    Label("").Named("Booster hint").Linked(LincType.Event_Boster_Pouse_Text)));
        return new SceneObject("Booster pause").With(new Widget(), new View { Entrance = Entrance.FromTop })
            .Holding(card).PausesGame().Inactive();
    }

    private static SceneObject TopBar(RK_Comands watchers)
    {
        var avatar = Icon(null, AvatarSize, "Avatar");
        var name = Number("");
        watchers.AvatarUpdateff.Add(new AvatarUpdateRK { ImageIfuUes = avatar.Require<Image>(), Nameisuues = name.Require<Text>() });

        var cycle = Number("0");
        watchers.UpdateLevedd.Add(new UpdateLeverk { Text_ = cycle.Require<Text>() });
        var clock = Number("00:00");
        watchers.UpdateTimeRKff.Add(new UpdateTimeRK { Text_ = clock.Require<Text>() });

        return Strip("Top bar", Align.Start,
                Pill("Account", avatar, name),
                Pill("Phase", Phase(watchers, DayTuyp.Day, Icons.Sun, P.Day), Phase(watchers, DayTuyp.Night, Icons.Moon, P.Night), cycle),
                Pill("Clock", Icon(Icons.Clock), clock),
                Gap(),
                BoxCountdown(),
                Purse(watchers, "Diamonds", CoinType.Coin0),
                Purse(watchers, "Emeralds", CoinType.Coin1),
                IconButton("Pause", Icons.Pause, Send("Pause")))
            .Linked(LincType.GamePlay_Up).Inactive();
    }

    /// <summary>The real time left on the bought chests, which the game's days of the pill beside it never count.</summary>
    private static SceneObject BoxCountdown() =>
        Pill("Bonus", Icon(Icons.Box(0)), Label(Texts.MetaPhrases.BoxesLeft).Named("Label"), Number("00:00").Linked(LincType.Bonus_Time_Text))
            .Linked(LincType.Bonus_Time).Inactive();

    private static SceneObject Phase(RK_Comands watchers, DayTuyp phase, Sprite picture, Texts.Phrase name)
    {
        var part = Row(Icon(picture), Label(name)).Named(phase.ToString());
        var shown = new DayEventRK { hen = phase };
        shown.OnTrue.Add(() => part.SetActive(true));
        shown.OnFalse.Add(() => part.SetActive(false));
        watchers.dayEventRKs.Add(shown);
        return part;
    }

    private static SceneObject Purse(RK_Comands watchers, string name, CoinType coin)
    {
        var amount = Amount(name, coin == CoinType.Coin1 ? Icons.Emerald : Icons.Diamond);
        watchers.UpdateMoneyRKff.Add(new UpdateMoneyRK { tuyp = coin, Text_ = amount.Transform.Child(1).Object.Require<Text>() });
        return Pill(name + " purse", amount);
    }

    private static SceneObject BottomBar(RK_Comands hub)
    {
        // The day's last seconds put the bar away, and the night button's press has then nothing left to cut: both
        // buttons look it as the bar goes, and the night button too while a window keeps the bar over those seconds.
        var night = Button(P.StartNight, static () => { }, Tone.Go).Named("Start the night").Linked(LincType.GamePlay_NightButton)
            .With(new UsableWhen { Condition = static () => TController.NightButtonCanAct && !TUI.GamePlay.isEnddingTime });
        // The ad wrapper gives this button its listener and shows it while a rewarded intermission is ready.
        var coins = Button(P.FreeCoins, static () => { }).Named("Free coins");
        coins.Require<Button>().Clicked.Clear();
        var again = Button(P.BuyAgain, static () => RK_Scene_Controller.W?._Creat_Object(RK_Object_Controller.RepeatId))
            .Named("Buy again");
        again.Require<Widget>().Margin = new Insets(ArrowRoom, 0, 0, 0);
        // The night's button keeps the middle of the bar whichever buttons beside it show.
        night.Sized(MainButtonWidth, MainButtonHeight).Floating(Align.Center, Align.Center);
        return Strip("Bottom bar", Align.End,
                IconButton("Store", Icons.Store, () => hub._StoreKategoryButton((int)TUIStore.CotegoryTyps.Defenses), Tone.Go, StoreButtonSize)
                    .With(new UsableWhen { Condition = static () => !TUI.GamePlay.isEnddingTime }),
                again.Sized(200, null),
                Gap(),
                night,
                coins.Sized(220, null))
            .With(new ShownWhile { Target = again, Condition = CanBuyAgain })
            .Linked(LincType.GamePlay_Down).Inactive();
    }

    /// <summary>
    /// A repeat puts the last item bought in this scene beside its latest piece: there is none before the first
    /// purchase of the day, once that piece is gone, or by night, when the defences are not on sale.
    /// </summary>
    private static bool CanBuyAgain() =>
        TController.OnDay == DayTuyp.Day && RK_Object_Controller.W is { _isBuying: false, old_BuyObject: { Done: false } last }
        && last.Exists();

    private static SceneObject BoosterBar()
    {
        var content = new SceneObject("Boosters").With(new Widget { Layout = new LineLayout(Axis.Vertical, Theme.Space(1)) })
            .Linked(LincType.LeftBustet_Content);
        return new SceneObject("Booster bar").With(
                new Widget { AlignX = Align.Start, AlignY = Align.Center, Margin = new(Theme.Space(2), 0, 0, 0) },
                new View { Entrance = Entrance.FromLeft })
            .Holding(content).Linked(LincType.GamePlay_Busters).Inactive();
    }

    /// <summary>
    /// The apply and remove buttons, in the bottom bar's row while it is away: apply in the night button's place, remove
    /// in the free room right of it, so that a remove that costs money never comes up where the player has just pressed
    /// a button of the bar or the apply button.
    /// </summary>
    private static SceneObject SelectionPanel()
    {
        var face = new SceneObject("Face").With(
                new Widget { AlignX = Align.Fill, AlignY = Align.Fill, Layout = new LineLayout(Axis.Horizontal, Theme.Space(1)) },
                new Image { Shape = new(Theme.Go, 14) { FillBottom = Color.Lerp(Theme.Go, Color.Black, 0.12f), Lip = 6, Shadow = 6, Glossy = true } })
            .Holding(Icon(Icons.Check), Label(P.Apply))
            .Linked(LincType.GamePlay_ApleyButton_BackImage);
        var apply = new SceneObject("Apply").With(
                new Widget { Width = MainButtonWidth, Height = MainButtonHeight },
                new Button { Feedback = static () => AudioPlayer.PlayAudio(Sounds.SoundIds.Place) },
                new UsableWhen { Condition = PieceMayStay },
                new RefusesAloud())
            .Holding(face).Linked(LincType.GamePlay_ApleyButton)
            .Floating(Align.Center, Align.Center);

        // The amount takes no room while the button shows none, so that the word alone stands in the middle.
        var cost = Row(
                Icon(null, 28, "Cost coin").Linked(LincType.GamePlay_DestroyButton_Coin),
                Number("").Named("Cost").Linked(LincType.GamePlay_DestroyButton_Text))
            .Named("Amount");
        cost.Require<Widget>().AlignX = Align.Center;
        var remove = new SceneObject("Remove").With(
                new Widget { Width = RemoveWidth, Height = Theme.ButtonHeight, Padding = new(Theme.Space(2), Theme.Space(1)), Layout = new LineLayout(Axis.Horizontal, Theme.Space(1)) },
                new Image { Shape = Raised(Theme.Stop) },
                new Button { Feedback = static () => AudioPlayer.PlayAudio(RemoveSound()) })
            .Holding(Label(P.Remove), cost)
            .With(new SaysWhat { Words = RemoveWords })
            .Linked(LincType.GamePlay_DestroyButton)
            // Centred in what the margin leaves, which puts its middle half the margin right of the screen's.
            .Floating(Align.Center, Align.Center, new Insets(2 * RemoveOffset, 0, 0, 0));
        var amount = cost.Transform.Child(1).Object.Require<Text>();
        remove.Add(new ShownWhile { Target = cost, Condition = () => amount.Enabled });

        // As high as the bottom bar, so that the buttons stand in its row.
        return new SceneObject("Selection").With(
                new Widget { AlignX = Align.Fill, AlignY = Align.End, Height = StoreButtonSize + 2 * Theme.Space(2) },
                new View { Entrance = Entrance.FromBottom })
            .Holding(apply, remove)
            .Linked(LincType.GamePlay_Sellected).Inactive();
    }

    /// <summary>
    /// What the remove button says it will do: take the purchase back, sell for the amount, clear for the amount (also
    /// when the purse cannot pay it, and the press opens the treasure instead), or remove for nothing.
    /// </summary>
    private static Texts.Phrase RemoveWords()
    {
        if (IsTakingBack())
            return P.TakeBack;
        return TUI.GamePlay.Selection.NextRemovePress() switch
        {
            RemovePress.Sell => P.Sell,
            RemovePress.PaidClearing or RemovePress.OpenTreasure => P.Clear,
            _ => P.Remove,
        };
    }

    private static bool IsTakingBack() => RK_Object_Controller.W is { _isBuying: true };

    /// <summary>
    /// What the remove button sounds like for what it is about to do: a sale, a paid clearing, or else (a purchase taken
    /// back, or a clearing the purse cannot pay, which opens the treasure) a plain press.
    /// </summary>
    private static string RemoveSound()
    {
        if (IsTakingBack())
            return Sounds.SoundIds.Button;
        return TUI.GamePlay.Selection.NextRemovePress() switch
        {
            RemovePress.Sell => Sounds.SoundIds.Sell,
            RemovePress.PaidClearing => Sounds.SoundIds.Clear,
            _ => Sounds.SoundIds.Button,
        };
    }

    /// <summary>Apply acts only on a piece under the cursor that may stand where it is.</summary>
    private static bool PieceMayStay() => RK_scroll.W?.HeldMayStay == true;
}
