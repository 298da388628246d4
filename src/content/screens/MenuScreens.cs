using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum.Behaviours;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;
using P = Duskhold.Content.Texts.InterfacePhrases;

namespace Duskhold.Content.Screens;

/// <summary>The screens before play: account, main menu, the confirmation before starting over, and loading.</summary>
public static class MenuScreens
{
    private const float MenuWidth = 520;
    private const float AvatarSize = 120;
    private const float SmallAvatarSize = 48;
    private const float LockSize = 22;

    public static SceneObject Menu(RK_Comands hub)
    {
        var watchers = new RK_Comands { IsHaveGame = true, Mode_Events = true, Mode_Events_Isopen = true };
        var resume = Button(P.Continue, hub._OnContiumGamePlay, Tone.Go).Named("Continue");
        watchers.OnGameHave.Add(() => resume.Require<Button>().Interactable = true);
        watchers.OnGameNotHave.Add(() => resume.Require<Button>().Interactable = false);

        var panel = Card("Menu", P.Tagline, Column(
            resume,
            Button(P.NewGame, () => AskBeforeNewGame(hub)).Named("New game"),
            // The row chooses the difficulty a new game starts with; a saved game goes on with its own.
            Label(P.NewGameDifficulty, Theme.SmallSize).Named("Difficulty heading"),
            Row(Difficulty(hub, watchers, Hen.EZ, P.Easy), Difficulty(hub, watchers, Hen.Norm, P.Normal), Difficulty(hub, watchers, Hen.Hard, P.Hard))
                .Named("Difficulty"),
            LockNote(watchers),
            Row(
                IconButton("Settings", Icons.Settings, Send("Settings")),
                IconButton("Badges", Icons.Medal, Send("Badges")),
                IconButton("Help", Icons.Book, Send("Help"))).Named("Menu buttons")));
        panel.Require<Widget>().Width = MenuWidth;
        panel.Placed(Align.Center, Align.End, new Insets(0, 0, 0, Theme.Space(6)));

        return Screen("Main menu",
            Caption(P.Title, Theme.TitleSize * 1.6f).Named("Game title").Placed(Align.Center, Align.Start, new Insets(0, Theme.Space(6), 0, 0)),
            panel).With(watchers, new BadgeCardBesideTheMenu());
    }

    public static SceneObject Account(RK_Comands hub)
    {
        var avatarHub = new RK_Comands { AvatarUpdate = true };
        var face = Icon(null, AvatarSize, "Avatar");
        avatarHub.AvatarUpdateff.Add(new AvatarUpdateRK { ImageIfuUes = face.Require<Image>() });

        var begin = Button(P.Begin, () => { hub._CreatUI_Created(); ViewGraph.Send(TUI.MenuEvent); }, Tone.Go).Named("Begin");
        begin.Require<Button>().Interactable = false;
        var name = TextField("Name", P.YourName.English, typed =>
        {
            hub._CreatUI_NameWrited(typed.Trim());
            begin.Require<Button>().Interactable = typed.Trim().Length > 0;
        });
        Translated(name.Transform.Child(1).Object, P.YourName);

        var card = Card("Account", P.NewAccount, Column(
            name,
            Label(P.ChooseAvatar),
            Row(IconButton("Previous avatar", Icons.Left, () => hub._CreatUI_Next_Avatar(-1)), face,
                IconButton("Next avatar", Icons.Right, () => hub._CreatUI_Next_Avatar(1))),
            AvatarChoices(),
            begin));
        return Screen("Account", card).With(avatarHub);
    }

    public static SceneObject ConfirmNewGame(RK_Comands hub) =>
        Kit.Window("Confirm new game", P.ReplaceSave, Column(
            Label(P.ReplaceSaveText),
            Button(P.StartOver, hub._OnStartNewGame, Tone.Stop).Named("Start over"),
            Button(P.Keep, Send(ViewGraph.Back)).Named("Keep my game"))).Inactive();

    /// <summary>Covers the screen while a scene loads, with a tip; the game stands still under it.</summary>
    public static SceneObject Loading()
    {
        var tip = Label(P.Tips[0]).Linked(LincType.Event_Loding_Info_Text);
        var tips = Card("Tip", P.TipTitle, tip);
        tips.Transform.Child(0).Object.Linked(LincType.Event_Loding_Info_Title);
        tips.Placed(Align.Center, Align.End, new Insets(0, 0, 0, Theme.Space(8)));
        return new SceneObject("Loading").With(
                new Widget { BlocksPointer = true },
                new Image { Shape = new(Theme.Panel) { FillBottom = Theme.Outline } },
                new View { Seconds = 0.12f },
                new TipPicker { Tip = tip },
                new ScreenCover(),
                LeavingBuildMode())
            .Holding(Caption(P.Loading, Theme.TitleSize).Placed(Align.Center, Align.Center), tips)
            .Linked(LincType.Event_Loding_UIView).PausesGame().Inactive();
    }

    /// <summary>
    /// Play is left whenever the loading screen comes: for the other phase's scene or for the menu. It comes within the
    /// event that starts the switch, before the switch saves the map, so a purchase in progress is paid back and its
    /// piece taken away first, and a selection is put down.
    /// </summary>
    private static EventBox LeavingBuildMode() => new()
    {
        _LifeCycleEvents = true,
        LifeCycleEventsList = [new() { EventTuyp = StandartEvents.OnEnabled, OnEvent = [static () => RK_Object_Controller.W?.OnModeChanget(false)] }],
    };

    /// <summary>A screen that covers the canvas and comes and goes as a view; it starts hidden.</summary>
    internal static SceneObject Screen(string name, params SceneObject[] parts) =>
        new SceneObject(name).With(new Widget(), new View { Entrance = Entrance.Fade }).Holding(parts).Inactive();

    private static void AskBeforeNewGame(RK_Comands hub)
    {
        if (TData.HaveGame)
            ViewGraph.Send("NewGame");
        else
            hub._OnStartNewGame();
    }

    // The chosen difficulty wears the rim; a locked one cannot be pressed.
    private static SceneObject Difficulty(RK_Comands hub, RK_Comands watchers, Hen mode, Phrase name)
    {
        var button = Button(name, () => hub._On_Start_ModeChanged((int)mode)).Named(mode.ToString());
        var image = button.Require<Image>();
        var (plain, chosen) = (image.Shape!, Chosen(image.Shape!));
        var choice = new HEN_Svicher { hen = mode };
        choice.OnTrue.Add(() => image.Shape = chosen);
        choice.OnFalse.Add(() => image.Shape = plain);
        watchers.hs_HEN_Svicher.Add(choice);
        // A closed one wears a lock too, so that it reads as locked and not merely greyed.
        var padlock = Icon(Icons.Lock, LockSize, "Lock").Floating(Align.End, Align.Center, new(0, 0, Theme.Space(2), 0));
        button.Holding(padlock);
        // The name of a closed one keeps clear of the lock, however long it runs in the language.
        var widget = button.Require<Widget>();
        var (openPadding, closedPadding) = (new Insets(Theme.Space(1), Theme.Space(1)), new Insets(Theme.Space(1), Theme.Space(1), LockSize + Theme.Space(3), Theme.Space(1)));
        var open = new HEN_Svicher_isOpen { hen = mode };
        open.OnTrue.Add(() => button.Require<Button>().Interactable = true);
        open.OnTrue.Add(() => padlock.SetActive(false));
        open.OnTrue.Add(() => widget.Padding = openPadding);
        open.OnFalse.Add(() => button.Require<Button>().Interactable = false);
        open.OnFalse.Add(() => padlock.SetActive(true));
        open.OnFalse.Add(() => widget.Padding = closedPadding);
        watchers.hEN_Svicher_isOpen.Add(open);
        (widget.Grow, widget.Padding) = (1, openPadding);
        return button;
    }

    private static SceneObject LockNote(RK_Comands watchers)
    {
        var note = Row(Icon(Icons.Lock, 24), Label(P.HardLocked.With(TController.HardOpensAtNight), Theme.SmallSize)).Named("Hard locked");
        var open = new HEN_Svicher_isOpen { hen = Hen.Hard };
        open.OnTrue.Add(() => note.SetActive(false));
        open.OnFalse.Add(() => note.SetActive(true));
        watchers.hEN_Svicher_isOpen.Add(open);
        return note;
    }

    private static SceneObject AvatarChoices()
    {
        var avatars = TData.Acaunt.Resurses.Avatars;
        // Two even rows: as many as fit in one would leave the last face alone on the second.
        var columns = (avatars.Length + 1) / 2;
        var spacing = Theme.Space(1);
        var choices = new SceneObject("Avatars").With(new Widget
        {
            Layout = new GridLayout(columns, spacing),
            Width = (columns * (SmallAvatarSize + spacing)) - spacing,
            AlignX = Align.Center,
        });
        foreach (var (index, avatar) in avatars.Index())
        {
            var chosen = avatar;
            choices.Holding(new SceneObject($"Avatar {index + 1}").With(
                    new Widget { Width = SmallAvatarSize, Height = SmallAvatarSize, Padding = 4 },
                    new Image { Shape = new(Theme.Panel, SmallAvatarSize / 2) },
                    new Button { Clicked = [() => TData.Acaunt.AvatarImage = chosen] },
                    new ChosenWhile { Condition = () => TData.Acaunt.AvatarImage == chosen })
                .Holding(Icon(avatar, SmallAvatarSize - 8)));
        }

        return choices;
    }

    /// <summary>Puts another tip on the loading screen each time it comes.</summary>
    private sealed class TipPicker : Component
    {
        public required SceneObject Tip { get; init; }

        protected override void OnEnabled() => Say(Tip, P.Tips[RandomGenerator.Decor.Next(P.Tips.Length)]);
    }
}
