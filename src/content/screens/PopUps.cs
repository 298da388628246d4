using Duskhold.Content.Models;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;
using P = Duskhold.Content.Texts.InterfacePhrases;

namespace Duskhold.Content.Screens;

/// <summary>The pop-ups of play, each a window that waits for the player, and the rows and cards they are filled with.</summary>
public static class PopUps
{
    private const float CardWidth = 120;

    /// <summary>A monster card's height, fixed so that a long name shrinks inside it rather than making its row taller.</summary>
    private const float CardHeight = 184;

    /// <summary>
    /// The night start's cards to a row, and its rows: a night sends at most the eight kinds there are, so two rows hold
    /// every night, and the room for them is kept whatever tonight sends.
    /// </summary>
    private const int KindsToARow = 4;
    private const int KindRows = 2;

    /// <summary>
    /// Room for the longest word of an item's name at the smallest type size, inside a slim padding, so that the fifteen
    /// news of a tenth night fit the screen in two rows.
    /// </summary>
    private const float NewItemCardWidth = 136;
    private const float PictureSize = 72;

    /// <summary>The home's next level is the card's whole news, so its picture is the card's largest part.</summary>
    private const float HomePictureSize = 160;
    private const float RewardCoinSize = 40;
    private const float BonusCoinSize = 28;
    private const int RewardColumns = 2;

    /// <summary>The night start, the night won, the reward, the new items, the home upgrade; hidden until the game calls.</summary>
    public static SceneObject All(RK_Comands hub) =>
        new SceneObject("Pop-ups").With(new Widget()).Holding(NightStart(), NightWon(), AfterNight(), NewItems(), HomeUpgrade(hub));

    /// <summary>A row of the reward: a currency and an amount.</summary>
    public static Template RewardRowTemplate(string name) => new(name, () =>
    {
        var picture = Icon(null, RewardCoinSize, "Coin");
        var amount = Number("0", Theme.HeadingSize);
        return Pill(name, picture, amount).With(Parts(("Image", picture), ("HowMatchText", amount)));
    });

    /// <summary>A smaller row for a running bonus box, marked with the box's gift, so that all six fit beside the reward.</summary>
    public static Template BonusRowTemplate(string name) => new(name, () =>
    {
        var picture = Icon(null, BonusCoinSize, "Coin");
        var amount = Number("0");
        return Pill(name, Icon(Icons.Gift, BonusCoinSize, "Gift"), picture, amount).With(Parts(("Image", picture), ("HowMatchText", amount)));
    });

    /// <summary>A card of a new store item with its name, as the store calls it, and its tier.</summary>
    public static Template NewItemCardTemplate() => new("NewStoreContent", static () =>
    {
        var picture = Icon(null, PictureSize, "Picture");
        var name = Label("", Theme.SmallSize).Named("Name");
        var tier = Number("I");
        var badge = Pill("Tier", tier);
        var card = Tile("New item", NewItemCardWidth, picture, name, badge);
        card.Require<Widget>().Padding = Theme.Space(1);
        return card.With(Parts(("Image", picture), ("Name", name), ("Levl", badge), ("Levl_Tex", tier)));
    });

    /// <summary>A card of a monster coming tonight, with its picture and name; pressing it opens the monster's help page.</summary>
    public static Template MonsterCardTemplate(string monster, Sprite picture) => new($"{monster} card", () =>
    {
        var count = Number("0x", Theme.HeadingSize);
        var name = Monsters.TitleOf(monster);
        var card = Tile(monster, CardWidth, Icon(picture, PictureSize, "Picture"), Label(name, Theme.SmallSize), count).With(new Button());
        card.Require<Widget>().Height = CardHeight;
        return card.With(Parts(("HowMatch", count), ("Button", card)));
    });

    // The cards stand in a room of a fixed size, so that "To arms!" keeps its place with one kind or eight, and a click
    // meant for it never lands on a card that has just pushed it down.
    private static SceneObject NightStart()
    {
        var cards = new SceneObject("Monsters")
            .With(new Widget { Layout = new GridLayout(KindsToARow, Theme.Space(1)), AlignX = Align.Fill, AlignY = Align.Center })
            .Linked(LincType.Event_NightStart_Content);
        var room = new SceneObject("Monsters room").With(new Widget
        {
            Width = KindsToARow * (CardWidth + Theme.Space(1)) - Theme.Space(1),
            Height = KindRows * (CardHeight + Theme.Space(1)) - Theme.Space(1),
            AlignX = Align.Center,
        }).Holding(cards);
        var popUp = PopUp("Night start", P.NightFalls, self => Column(Label(P.TonightComes), room, Button(P.Fight, self, Tone.Go).Named("To arms")))
            .Linked(LincType.Event_NightStart_UIView);
        popUp.Transform.Child(0).Object.Require<Widget>().Width = null;
        return popUp;
    }

    private static SceneObject NightWon()
    {
        var onwards = Button(P.Onwards, static () => { }, Tone.Go).Named("Onwards").With(new ui_button_eventer { EventNameOnClick = "YouWonContinue" });
        var window = Kit.Window("Night won", P.NightWon, Column(Icon(Icons.Trophy, 96), onwards)).PausesGame().Inactive();
        return window.With(new ui_helper { items = [new dd_item { name = "YouWonView", cont = window }] });
    }

    private static SceneObject AfterNight()
    {
        // Two to a line: the reward's diamonds beside its emeralds, and each box's pair beside each other.
        var rows = new SceneObject("Rewards").With(new Widget { Layout = new GridLayout(RewardColumns, Theme.Space(1)), AlignX = Align.Fill })
            .Linked(LincType.Event_AfterNight_Content);
        var doubled = Button(P.Double, static () => { }).Named("Double").Linked(LincType.EventAfterNight_Doble);
        doubled.Add(new UsableWhen { Condition = static () => TController.MobSystem is not null });
        return PopUp("After night", P.Reward, _ => Column(
                rows,
                Row(Collecting(Button(P.Collect, static () => { }, Tone.Go).Named("Collect").Linked(LincType.EventAfterNight_Completed)), doubled)))
            .Linked(LincType.Event_AfterNight_UIView);
    }

    /// <summary>The collect button sounds the reward coming in, which is what its press does.</summary>
    private static SceneObject Collecting(SceneObject collect)
    {
        collect.Require<Button>().Feedback = static () => Kestrum.AudioPlayer.PlayAudio(Sounds.SoundIds.Reward);
        return collect;
    }

    // The window is as wide as its cards: one new thing makes a small card, a long list as many to a row as the screen holds.
    private static SceneObject NewItems()
    {
        var cards = Cards("New items").Linked(LincType.New_Objekts_Content);
        var popUp = PopUp("New items", P.NewItems, self => Column(cards, Button(P.Great, self, Tone.Go).Named("Great")))
            .Linked(LincType.New_Objekts_Event_Veuw);
        popUp.Transform.Child(0).Object.Require<Widget>().Width = null;
        return popUp;
    }

    private static SceneObject HomeUpgrade(RK_Comands hub) =>
        PopUp("Home upgrade", P.HomeUpgrade, self => Column(
                Row(Icon(null, HomePictureSize, "Home picture").Linked(LincType.Home_Update_event_Image),
                    Number("II", Theme.TitleSize).Named("Home level").Linked(LincType.Home_Update_event_Levl_Text)),
                Label(P.HomeUpgradeText),
                Row(Button(P.Later, self).Named("Later"),
                    Button(P.Upgrade, () => { self(); hub._StoreKategoryButton((int)TUIStore.CotegoryTyps.Home); }, Tone.Go).Named("See it"))))
            .Linked(LincType.Home_Update_event_Veuw);

    /// <summary>A window the game shows itself; its body gets the action that hides it again.</summary>
    private static SceneObject PopUp(string name, Texts.Phrase title, Func<Action, SceneObject> body)
    {
        View? view = null;
        var window = Kit.Window(name, title, body(() => view?.Hide())).PausesGame().Inactive();
        view = window.Require<View>();
        view.Entrance = Entrance.Pop;
        return window;
    }

    private static SceneObject Cards(string name) =>
        new SceneObject(name).With(new Widget { Layout = new GridLayout(0, Theme.Space(1)), AlignX = Align.Fill });

    private static RK_Setup_Object Parts(params (string Id, SceneObject Part)[] parts) => new()
    {
        rK_Setup_s = [.. parts.Select(static part => new RK_Setup_Object.RK_Setup_Object_Item { ID = part.Id, transform = part.Part.Transform })],
    };
}
