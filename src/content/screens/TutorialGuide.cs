using Duskhold.Content.Models;
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using T = Duskhold.Content.Texts.TutorialPhrases;

namespace Duskhold.Content.Screens;

/// <summary>
/// The first-play tutorial's screen: the guide in four poses at the lower left with its speech, the monsters' pictures,
/// arrows pinned to the parts of play they point at, the mark of the tower's spot on the ground, and the skip button.
/// Everything starts hidden; the tutorial shows and hides it by name.
/// </summary>
public static class TutorialGuide
{
    private const float GuideSize = 190;
    private const float BubbleWidth = 440;
    private const float ArrowSize = 56;
    private const float MonsterSize = 110;
    private static readonly float MonsterGap = Theme.Space(3);

    /// <summary>Bottom margin that raises tonight's monsters and their caption clear of the speech below them.</summary>
    private const float MonstersLift = 144;

    /// <summary>Room kept clear under the guide for the bottom bar.</summary>
    private const float AboveBottomBar = 104;

    /// <summary>The speeches that show while the store is open, over its one entry.</summary>
    private static readonly string[] StoreSpeeches = ["tut_text_12", "TutorialWall"];

    /// <summary>The speeches that stand at the right: those over the store, and the one that sends the tower to its spot left of the home.</summary>
    private static readonly string[] RightSpeeches = [.. StoreSpeeches, "tut_text_13"];

    /// <summary>The ground square the tower is to stand on: its anchor cell (50, 53) and its five cells.</summary>
    private static readonly Vector3 TowerSpotCentre = new(52, 0, 55);
    private const int TowerCells = 5;

    /// <summary>
    /// Builds the overlay, which goes over play, and the speeches said while the store is open, which go over the store;
    /// pins the arrows in play and the store.
    /// </summary>
    public static (SceneObject Overlay, SceneObject OverStore) Build(SceneObject play, SceneObject store)
    {
        var registry = new ui_helper();
        var skip = Button(T.Skip, static () => { }, Tone.Stop).Named("Skip the tour")
            .Placed(Align.End, Align.Start, new Insets(0, Theme.BelowTopBar, Theme.Space(2), 0)).Inactive();
        var tutorial = new ui_tutorial_helper { ShopView = store.Require<View>(), tutorial_button = skip };
        skip.Require<Button>().Clicked.Add(tutorial.SkipTutorial);

        void Register(string name, SceneObject part) =>
            registry.items.Add(new dd_item { name = name, cont = part.Inactive(), group = ui_tutorial_helper.GroupName });

        Register(ui_tutorial_helper.HappyPose, Guide(Icons.GuideHappy));
        Register(ui_tutorial_helper.SadPose, Guide(Icons.GuideSad));
        Register(ui_tutorial_helper.PointingPose, Guide(Icons.GuidePointSide));
        Register(ui_tutorial_helper.SecondPointingPose, Guide(Icons.GuidePointUp));
        Register("EmptyCharacter", Guide(Icons.GuidePointSide));
        foreach (var (name, words, answer) in Speeches())
            Register(name, Bubble(name, words, answer));
        var (caption, first, others) = (Caption(T.TheyCome), Tonight("First monster", first: true), Tonight("More monsters", first: false));
        Register("tut_text_3", caption);
        Register("zombie", first);
        Register("etherman", others);
        Register("tutorial build place", GroundMark());

        var parts = play.Transform;
        Register("arrow_level", Pin(Find(parts, "Phase"), ArrowUp));
        Register("arrow_timecounter", Pin(Find(parts, "Clock"), ArrowUp));
        // From the left, in the top bar: below the counters stands the skip button.
        Register("arrow_coins", PinLeft(Find(parts, "Diamonds purse")));
        // Over the night button's right end, clear of the speech beside the guide.
        Register("arrow_night_button", Pin(Find(parts, "Start the night"), ArrowDown, Align.End, Align.Start,
            new Insets(0, -(ArrowSize + Theme.Space(1)), Theme.Space(4), 0)));
        // The store's arrow points from its right, as the guide stands above it.
        Register("arrow_shopbutton", PinRight(Find(parts, "Store")));
        Register("arrow_show_current_aviable_building", PinBeside(Find(store.Transform, "Defences page")));
        MarkPlacementButtons(registry, parts);

        // The registry takes its items when it is created, so it joins the tree once they are all there.
        var overlay = new SceneObject("Tutorial").With(new Widget { AlignX = Align.Fill, AlignY = Align.Fill }, registry, tutorial, new TutorialCues { Tutorial = tutorial });
        var overStore = new SceneObject("Tutorial over the store").With(new Widget { AlignX = Align.Fill, AlignY = Align.Fill });
        foreach (var item in registry.items)
        {
            if (item.cont is { } part && part.Transform.Parent is null && part.Get<Widget>() is not null)
                (StoreSpeeches.Contains(item.name) ? overStore : overlay).Holding(part);
        }

        // Tonight's monsters under their caption, in the middle above the speech.
        var kinds = new SceneObject("Kinds").With(new Widget { Layout = new LineLayout(Axis.Horizontal) }).Holding(first, others);
        var warning = Column(caption, kinds).Named("Tonight").Placed(Align.Center, Align.Center, new Insets(0, 0, 0, MonstersLift));
        return (overlay.Holding(warning, skip), overStore);
    }

    /// <summary>The speech bubbles by registry name, each with its answer to the continue button.</summary>
    private static IEnumerable<(string Name, Texts.Phrase Words, Texts.Phrase Answer)> Speeches() =>
    [
        ("tut_text_1", T.Welcome, T.Next),
        ("tut_text_2", T.Home, T.Next),
        ("tut_text_4", T.TheyWant, T.Next),
        ("tut_text_5", T.Worry, T.Next),
        ("tut_text_6", T.ByDay, T.Next),
        ("tut_text_7", T.Level, T.Next),
        ("tut_text_8", T.Clock, T.Next),
        ("tut_text_9", T.Coins, T.Next),
        ("tut_text_10", T.NightButton, T.Next),
        ("tut_text_11", T.Store, T.Next),
        ("tut_text_12", T.BuyTower, T.GotIt),
        ("tut_text_13", T.PlaceTower, T.GotIt),
        ("tut_text_14", T.Wall, T.Next),
        ("TutorialWall", T.DragWall, T.GotIt),
        ("tut_text_16", T.Ready, T.LetsGo),
        ("tut_text_17", T.Closing, T.Thanks),
    ];

    private static SceneObject Guide(Sprite pose) =>
        Icon(pose, GuideSize, "Guide").Placed(Align.Start, Align.End, new Insets(Theme.Space(2), 0, 0, AboveBottomBar));

    /// <summary>
    /// A speech card beside the guide, with the button that raises the continue event. Those said over the store, and the
    /// one that sends the tower to its spot, stand at the right, clear of the entry or the spot they speak of.
    /// </summary>
    private static SceneObject Bubble(string name, Texts.Phrase words, Texts.Phrase answer)
    {
        var atRight = RightSpeeches.Contains(name);
        var text = Label(words);
        var next = Button(answer, static () => { }, Tone.Go).Named("Continue").With(new ui_button_eventer { EventNameOnClick = ui_tutorial_helper.NextEvent });
        next.Require<Widget>().AlignX = Align.End;
        return new SceneObject(name).With(
                new Widget
                {
                    Width = BubbleWidth,
                    Padding = Theme.Space(3),
                    Layout = new LineLayout(Axis.Vertical, Theme.Space(2)),
                    AlignX = atRight ? Align.End : Align.Start,
                    AlignY = Align.End,
                    Margin = atRight
                        ? new(0, 0, Theme.Space(2), AboveBottomBar + Theme.Space(4))
                        : new(GuideSize + Theme.Space(3), 0, 0, AboveBottomBar + Theme.Space(4)),
                },
                new Image { Shape = new(Theme.Card, Theme.Corner) { FillBottom = Theme.Panel, Rim = Theme.Rim, RimWidth = 3, Shadow = 16 } })
            .Holding(text, next.Sized(null, Theme.ButtonHeight - 8));
    }

    /// <summary>
    /// A row with a card for every monster kind, of which it shows those that the coming night sends: its first kind,
    /// or the others. Without others it takes no room, and the first stands alone in the middle.
    /// </summary>
    private static SceneObject Tonight(string name, bool first)
    {
        var cards = Table.Monsters.All.ToDictionary(static kind => kind.Id, static kind => Monster(kind.Id));
        return new SceneObject(name)
            .With(new Widget { Layout = new LineLayout(Axis.Horizontal) }, new TonightsKinds { Cards = cards, First = first })
            .Holding(cards.Values);
    }

    // The gap between cards is their margins, so that an empty row beside them adds none.
    private static SceneObject Monster(string id)
    {
        var card = Tile(id, MonsterSize + Theme.Space(4), Icon(MonsterModels.Named(id)?.Picture ?? Icons.Monster, MonsterSize, "Picture"),
            Label(Table.Monsters.TitleOf(id), Theme.SmallSize).Named("Name"));
        card.Require<Widget>().Margin = new(MonsterGap / 2, 0, MonsterGap / 2, 0);
        return card.Inactive();
    }

    /// <summary>
    /// The tower's spot: the footprint's corners that every object has, over a gold square that only this spot has, so
    /// that it stands out from the trees' and rocks' marks around it.
    /// </summary>
    private static SceneObject GroundMark() =>
        new SceneObject("Tower spot").At(TowerSpotCentre + new Vector3(0, 0.05f, 0))
            .With(new MeshRenderer { Mesh = Markers.Zone(TowerCells), CastsShadows = false })
            .Holding(new SceneObject("Gold").With(new SpriteRenderer
            {
                Sprite = Sprite.White,
                Roundness = 0.2f,
                Facing = Facing.Ground,
                Size = new Vector2(TowerCells * 0.9f),
                Color = Theme.Rim with { A = 0.45f },
            }))
            .Grouped(RK_Linc.LincTypeList.DontDestoys);

    /// <summary>An arrow just outside the part, pointing at it; it comes and goes with the part.</summary>
    private static SceneObject Pin(SceneObject part, Sprite arrow)
    {
        var pointsUp = arrow == ArrowUp;
        var reach = -(ArrowSize + Theme.Space(1));
        return Pin(part, arrow, Align.Center, pointsUp ? Align.End : Align.Start, pointsUp ? new Insets(0, 0, 0, reach) : new Insets(0, reach, 0, 0));
    }

    /// <summary>An arrow just left of the part, pointing right at it.</summary>
    private static SceneObject PinLeft(SceneObject part) =>
        Pin(part, ArrowRight, Align.Start, Align.Center, new Insets(-(ArrowSize + Theme.Space(1)), 0, 0, 0));

    /// <summary>An arrow just right of the part, pointing left at it.</summary>
    private static SceneObject PinRight(SceneObject part) =>
        Pin(part, ArrowLeft, Align.End, Align.Center, new Insets(0, 0, -(ArrowSize + Theme.Space(1)), 0));

    /// <summary>An arrow left of the store's first entry, outside the window, pointing right at it.</summary>
    private static SceneObject PinBeside(SceneObject page) =>
        Pin(page, ArrowRight, Align.Start, Align.Start, new Insets(-(ArrowSize + Theme.Space(5)), Theme.Space(6), 0, 0));

    private static SceneObject Pin(SceneObject part, Sprite arrow, Align x, Align y, Insets margin)
    {
        var pin = Icon(arrow, ArrowSize, "Arrow").Floating(x, y, margin);
        part.Holding(pin);
        return pin;
    }

    /// <summary>The selection panel's apply and cancel buttons, which the tutorial may make see-through and dead.</summary>
    private static void MarkPlacementButtons(ui_helper registry, Transform play)
    {
        foreach (var (name, button) in new[] { (ui_tutorial_helper.OkButton, "Apply"), (ui_tutorial_helper.CancelButton, "Remove") })
        {
            var part = Find(play, button).With(new OpacityGroup());
            registry.items.Add(new dd_item { name = name, cont = part });
        }
    }

    private static SceneObject Find(Transform root, string name) =>
        root.Object.GetAllInChildren<Widget>(includeInactive: true).First(widget => widget.Name == name).Object;

    private static Sprite ArrowDown => Icons.Arrow;

    private static Sprite ArrowUp => field ??= Turned("arrow-up", 180);

    private static Sprite ArrowRight => field ??= Turned("arrow-right", -90);

    private static Sprite ArrowLeft => field ??= Turned("arrow-left", 90);

    private static Sprite Turned(string name, int degrees) => Sprite.FromSvg(name, () =>
    {
        var drawing = Icons.TextOf("arrow");
        var opening = drawing.IndexOf('>', StringComparison.Ordinal) + 1;
        return string.Concat(drawing.AsSpan(0, opening), $"<g transform=\"rotate({degrees} 32 32)\">", drawing.AsSpan(opening))
            .Replace("</svg>", "</g></svg>", StringComparison.Ordinal);
    });
}
