/*
 * Checks the launched game's content against what its code asks for. CompiledCode reads the
 * arguments and stored fields out of the instructions, the gathered ContentWorld turns them into
 * pairs of an id and the place that asks, and AssertAllFound looks each id up in the catalogue,
 * graph or scene that should hold it. Ids that no call spells out, such as those of shooters, shop
 * items and badge frames, are added from the tables. Other tests compare the texts themselves,
 * through PhrasesIn and Fault.
 */
using System.Reflection;
using Duskhold.Content;
using Duskhold.Content.Effects;
using Duskhold.Content.Sounds;
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.ObjectCretor;
using static Duskhold.Tests.Content.Walk.CompiledCode;

namespace Duskhold.Tests.Content.Walk;

/// <summary>
/// Walks the launched game's content for everything its code asks for by name, and names each entry it does not find.
/// The names come from the code's own calls and from the content's templates, tables and catalogues.
/// </summary>
public class ContentWalkTests
{
    private static readonly Profile Returning = new Profile().With("IsHaveAcaunt", 1).With("AcauntName", "Mira");

    [Fact]
    public void Every_sound_the_code_and_the_templates_play_is_in_the_sound_catalogue() => Returning.Launch(static game =>
    {
        var world = ContentWorld.Gather();
        var asked = world.Ids(ArgumentsOf(Is(typeof(AudioPlayer), nameof(AudioPlayer.PlayAudio)), 0))
            .Concat(world.Ids(ArgumentsOf(Is(typeof(GameSounds), nameof(GameSounds.MusicSource)), 0))).ToList();

        AssertAllFound("sound", asked, SoundResurses.ItemsDictionary.ContainsKey);
        // Guards the search itself: if it found no calls, the list would be empty and the check
        // above would pass without testing anything.
        Assert.Contains(asked, static request => request.Id == "Monsters");
    });

    [Fact]
    public void Every_effect_flight_and_explosion_the_game_asks_for_has_a_kind() => Returning.Launch(static game =>
    {
        var world = ContentWorld.Gather();
        var service = NightEffects.Service();
        // An attacker whose prefab has a shot start point needs both a flight and an explosion
        // under its own name, so these pairs join both lists below. The search covers inactive
        // children, and an attacker without a prefab drops out.
        var shooters = genTable.data.allitems.Select(static item => (item.name, item.nightPrefab))
            .Concat(genTable.data.allmonsters.Select(static monster => (monster.name, monster.prefab)))
            .Where(static attacker => attacker.Item2?.Prototype.GetInChildren<RK_AtackSystem>(includeInactive: true)?.Shot_StartTransform is not null)
            .Select(static attacker => (attacker.name, $"the shots of {attacker.name}")).ToList();

        AssertAllFound("effect", world.Ids(ArgumentsOf(Is(typeof(ParticolCretor), nameof(ParticolCretor.PlayParticol)), 0)),
            Particolresurses.ItemsDictionary.ContainsKey);
        AssertAllFound("timed particle", world.Ids(ArgumentsOf(Is(typeof(WorkerSystem), nameof(WorkerSystem._Show_Particl)), 1)),
            id => service.particl_Values.Exists(kind => kind.ID == id && kind.pObject is not null));
        // Flights are asked for by setting the ID field of a request rather than by an argument,
        // so the stores to that field are read. A kind counts only if its object is there too.
        AssertAllFound("flight", world.Ids(StoredIn(FieldOf(typeof(WorkerSystem.LetsFlay), nameof(WorkerSystem.LetsFlay.ID)))).Concat(shooters),
            id => service.flayrs.Exists(kind => kind.Item1 == id && kind.Item3 is not null));
        AssertAllFound("explosion", world.Ids(StoredIn(FieldOf(typeof(WorkerSystem.Explosion), nameof(WorkerSystem.Explosion.Particol_ID))))
                .Concat(world.Ids(ArgumentsOf(Is(typeof(NightEffects), nameof(NightEffects.Blast)), 0))).Concat(shooters),
            id => service.SS_Explosion_Items.Exists(kind => kind.Item1 == id && kind.Item2 is not null));
        Assert.NotEmpty(shooters);
    });

    [Fact]
    public void Every_link_named_object_view_event_and_named_part_the_game_looks_up_is_there() => Returning.Launch(static game =>
    {
        var world = ContentWorld.Gather();
        // Picks methods by the type of their first parameter, whatever their name. Compiled code
        // loads an enum constant as a plain int, so it is cast back to the enum to get the name
        // that the scene's links are compared by. Values passed on from a field are left out.
        var links = ArgumentsOf(static method => method.GetParameters() is [{ ParameterType: var type }, ..] && type == typeof(RK_Linc.LincType), 0)
            .Where(static handed => handed.Constant is int).Select(static handed => (((RK_Linc.LincType)(int)handed.Constant!).ToString(), handed.Where));
        var tagged = world.Components.OfType<RK_Linc>().Select(static link => link.Links.ToString()).ToHashSet();
        AssertAllFound("link", links, tagged.Contains);

        var groups = ArgumentsOf(static method => method.GetParameters() is [{ ParameterType: var type }] && type == typeof(RK_Linc.LincTypeList), 0)
            .Where(static handed => handed.Constant is int).Select(static handed => (((RK_Linc.LincTypeList)(int)handed.Constant!).ToString(), handed.Where));
        AssertAllFound("link group", groups, world.Components.OfType<RK_Linc>().Select(static link => link.List_Links.ToString()).ToHashSet().Contains);

        AssertAllFound("named object", world.Ids(ArgumentsOf(Is(typeof(ui_helper), nameof(ui_helper.Give)), 0)), ui_helper.seted_dicts.ContainsKey);
        AssertAllFound("named group", world.Ids(ArgumentsOf(Is(typeof(ui_helper), nameof(ui_helper.GiveGroup)), 0)), ui_helper.seted_groups.ContainsKey);

        var graph = ViewGraph.Find(TUI.GraphName)!;
        // An event name is good if at least one node reacts to it; whether that node is showing
        // when the event is sent is not checked.
        AssertAllFound("view event", world.Ids(ArgumentsOf(Is(typeof(ViewGraph), nameof(ViewGraph.Send)), 0)), name => Leads(graph, name));

        var parts = world.Components.OfType<RK_Setup_Object>().SelectMany(static setup => setup.rK_Setup_s).Select(static part => part.ID).ToHashSet();
        // TextsBeside returns every string constant in a method that reads the ID, not just the
        // compared ones, so any other text added to such a method is looked for as a part as well.
        AssertAllFound("named part", TextsBeside(FieldOf(typeof(RK_Setup_Object.RK_Setup_Object_Item), nameof(RK_Setup_Object.RK_Setup_Object_Item.ID)))
            .Select(static handed => ((string)handed.Constant!, handed.Where)), parts.Contains);
    });

    [Fact]
    public void Every_building_monster_and_booster_has_a_help_entry_with_a_name_a_role_and_a_picture_of_its_own() => Returning.Launch(static game =>
    {
        ShopAviables.Initilize();
        var book = tutorialWindow.W!;
        // Pairs ids with pictured entries by position, so the order of the ids must match that of
        // the children. Zip stops at the shorter list: an id without a child gets no entry and is
        // reported as missing if a page needs it.
        var entries = book.allElements.SelectMany(static group => group.itemsByOrder.Zip(group.itemsParent!.Children)).ToList();
        var store = ShopAviables.allAviableShopItems;
        var pages = Enumerable.Range(0, store.Count).Select(index => (store[index].id, "the store"))
            .Concat(genTable.data.allmonsters.Select(static monster => (monster.name, "the night-start cards")))
            .Concat(Enum.GetNames<Buster_Tuyp>().Where(static name => name != nameof(Buster_Tuyp.None)).Select(static name => (name, "the booster bar")));

        AssertAllFound("help entry", pages, id => entries.Exists(entry => entry.First == id));
        Assert.All(entries, static entry =>
        {
            var texts = entry.Second.Object.GetAllInChildren<Text>(includeInactive: true).Select(static text => text.Value).ToList();
            var pictures = entry.Second.Object.GetAllInChildren<Image>(includeInactive: true).Select(static image => image.Sprite).OfType<Sprite>().ToList();
            Assert.True(texts.Count(static text => text.Length > 0) >= 3, $"The help entry {entry.First} lacks its name, role or numbers.");
            // The hammer and the monster are shared icons, so an entry that shows only these has
            // no picture of its own.
            Assert.True(pictures.Exists(static sprite => sprite != Icons.Hammer && sprite != Icons.Monster), $"The help entry {entry.First} has no picture of its own.");
        });
    });

    [Fact]
    public void Every_picture_the_game_asks_for_is_drawn() => Returning.Launch(static game =>
    {
        var world = ContentWorld.Gather();
        var named = world.Ids(ArgumentsOf(Is(typeof(Icons), nameof(Icons.Named)), 0));
        AssertAllFound("icon", named, static name => typeof(Icons).Assembly.GetManifestResourceInfo($"{name}.svg") is not null);

        // Tiers and boosters get into this list only when their picture lookup has already come
        // back null, whereas badge frames and bonus boxes are all listed. The predicate below
        // therefore turns down the first two by the wording of their names and looks up only the
        // others, such as "badge-frame-0", as embedded SVG files.
        var wanted = genTable.data.allitems
            .SelectMany(static item => Enumerable.Range(0, item.name == "Home" ? scforge.Levels : scitem.Tiers).Select(tier => (item.name, tier)))
            .Where(static item => TData.StoreDefImages.Get(item.name, item.tier) is null).Select(static item => ($"{item.name} tier {item.tier}", "the store"))
            .Concat(Enum.GetValues<Buster_Tuyp>().Where(static booster => booster != Buster_Tuyp.None && TData.Buster.Resurses.Images.ElementAtOrDefault((int)booster) is null)
                .Select(static booster => ($"booster {booster}", "the booster bar")))
            .Concat(Enumerable.Range(0, BadgeRules.Kinds.Length).Select(static kind => ($"badge-frame-{kind}", "the badge wall")))
            .Concat(Enumerable.Range(0, BonusCoin.SlotCount).Select(static slot => ($"box-{slot}", "the bonus boxes")));
        AssertAllFound("picture", wanted, static name => !name.Contains(" tier ", StringComparison.Ordinal) && !name.StartsWith("booster ", StringComparison.Ordinal)
            && typeof(Icons).Assembly.GetManifestResourceInfo($"{name}.svg") is not null);
        Assert.True(TData.Acaunt.Resurses.Avatars.Length >= 6, "The account screen offers fewer than six avatars.");

        // A badge is put together from a frame and an emblem only when it is first drawn, so draw each one here.
        var badges = Enumerable.Range(0, BadgeRules.Kinds.Length)
            .SelectMany(static kind => Enumerable.Range(0, BadgeRules.Thresholds[kind].Length).Select(tier => Icons.Badge(kind, tier)).Append(Icons.UnearnedBadge(kind)));
        foreach (var badge in badges.OfType<SvgSprite>())
        {
            // Catching the exception lets the failure message name the badge that could not be
            // drawn.
            var failure = Record.Exception(badge.LoadText);
            Assert.True(failure is null, $"The badge {badge.Name} cannot be drawn: {failure?.Message}");
        }
    });

    [Fact]
    public void Every_text_is_written_in_both_languages_with_the_same_blanks_and_set_as_Russian_type_wants() => Returning.Launch(static game =>
    {
        var phrases = typeof(Phrase).Assembly.GetTypes().Where(static type => type.Namespace == typeof(Phrase).Namespace)
            .SelectMany(static type => type.GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(field => PhrasesIn(field.GetValue(null), $"{type.Name}.{field.Name}")));
        // The texts on screen as they stand, not as a phrase would set them again.
        var shown = ContentWorld.Gather().Components.OfType<ZL>().Select(static text => ((English: text.EnglishText, Russian: text.RussianText), $"the text on {text.Object.Name}"));

        // Gathers all faults before failing, so one run lists each text that needs work.
        var faults = phrases.Concat(shown).Select(static text => Fault(text.Item1) is { } fault ? $"{text.Item2} \"{text.Item1.English}\": {fault}" : null).OfType<string>().Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    private static string? Fault((string English, string Russian) phrase)
    {
        if (string.IsNullOrWhiteSpace(phrase.English) != string.IsNullOrWhiteSpace(phrase.Russian))
            return "one language is missing";
        // Only lowercase letters count, so a text of digits or capitals passes, and so does a
        // Latin name within a Russian sentence.
        if (phrase.Russian.Any(static letter => letter is >= 'a' and <= 'z') && !phrase.Russian.Any(static letter => letter is >= 'а' and <= 'я'))
            return "the Russian is not in Russian";
        if (!Blanks(phrase.English).SequenceEqual(Blanks(phrase.Russian)))
            return "the blanks differ";
        return RussianTypeFault(phrase.Russian);
    }

    // Russian type: one space at a time, a decimal comma, and no line that ends in a one-letter word or a bare number.
    private static string? RussianTypeFault(string russian)
    {
        if (russian.Contains("  ", StringComparison.Ordinal))
            return "the Russian has a double space";
        if (System.Text.RegularExpressions.Regex.IsMatch(russian, @"\d\.\d"))
            return "the Russian has a decimal point";
        // The pattern looks for a plain space, so "в лесу" is a fault until a no-break space joins
        // it. The lookbehind keeps the last letter of a longer word, or a letter after a hyphen,
        // from counting as a word of its own.
        return System.Text.RegularExpressions.Regex.IsMatch(russian, @"(?<![\p{L}\p{N}-])(\p{L}|\d+) (?=\p{L})") ? "the Russian may break a line after a short word or a number" : null;
    }

    [Fact]
    public void The_help_book_calls_each_building_and_booster_what_the_store_calls_it() => Returning.Launch(static game =>
    {
        var offers = ShopAviables.giveCurrentItems(35);
        for (var i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            // Boosters and buildings have separate dictionaries, so the shop type has to choose;
            // an offer without a help phrase fails on the lookup.
            var (name, _) = offer.ShopType == ShopItem.Boosters ? HelpPhrases.BoostersById[offer.id] : HelpPhrases.BuildingsById[offer.id];
            Assert.Equal((offer.NameEng, offer.Name), (name.English, name.Russian.Replace(RussianType.NoBreakSpace, ' ')));
        }
    });

    /// <summary>
    /// Sorted, because the languages may order their blanks differently: "{0} of {1}" matches "{1}
    /// из {0}". The whole blank is compared, so a different format inside the braces is a
    /// difference.
    /// </summary>
    private static IEnumerable<string> Blanks(string text) => System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+[^}]*\}").Select(static blank => blank.Value).Order();

    /// <summary>
    /// The order of the cases matters. A string is itself enumerable, so it must be stopped before
    /// the last collection case, and a dictionary must come before it too, or its entries would
    /// arrive as key-value pairs that no case opens. The path grows on the way down, so the third
    /// phrase of a list is reported as "Type.Field[2]".
    /// </summary>
    private static IEnumerable<((string English, string Russian), string)> PhrasesIn(object? value, string where) => value switch
    {
        Phrase phrase => [((phrase.English, phrase.Russian), where)],
        string or null => [],
        System.Collections.IDictionary map => map.Keys.Cast<object>().SelectMany(key => PhrasesIn(map[key], $"{where}[{key}]")),
        System.Runtime.CompilerServices.ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(i => PhrasesIn(tuple[i], where)),
        System.Collections.IEnumerable many => many.Cast<object>().SelectMany((item, i) => PhrasesIn(item, $"{where}[{i}]")),
        _ => [],
    };

    /// <summary>
    /// The Anywhere node is added to the search because it holds the events that are not tied to a
    /// single view.
    /// </summary>
    private static bool Leads(ViewGraph graph, string eventName) =>
        graph.Nodes.Append(graph.Anywhere).Any(node => node.TargetOf(eventName) is not null);

    /// <summary>
    /// Compares names only, so all overloads match, and the argument index a caller gives must mean
    /// the same thing in each of them.
    /// </summary>
    private static Func<MethodBase, bool> Is(Type type, string name) =>
        method => method.Name == name && method.DeclaringType?.FullName == type.FullName;

    private static Func<FieldInfo, bool> FieldOf(Type type, string name) =>
        field => field.Name == name && field.DeclaringType?.FullName == type.FullName;

    /// <summary>
    /// An empty list of requests passes, so a caller that must find something has to assert that
    /// separately. Distinct merges repeated requests from the same place.
    /// </summary>
    private static void AssertAllFound(string what, IEnumerable<(string Id, string Where)> asked, Func<string, bool> found)
    {
        var missing = asked.Where(request => !found(request.Id)).Select(static request => $"\"{request.Id}\" (asked for by {request.Where})").Distinct().ToList();
        Assert.True(missing.Count == 0, $"No {what} for:\n{string.Join("\n", missing)}");
    }
}
