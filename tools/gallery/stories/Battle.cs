using Duskhold.Content.Effects;
using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using Duskhold.Content.Table;
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;

namespace Duskhold.Gallery.Stories;

/// <summary>The night in the real game: a defended homestead under attack, each monster and booster in action.</summary>
public static class Battle
{
    /// <summary>Half the height of the view, in cells: the fight around the home, and a close look.</summary>
    private const float FightSize = 22;

    private const float CloseSize = 9;


    /// <summary>Defences round the home, which stands from (53, 64) to (67, 78): item, tier, anchor column and row.</summary>
    private static readonly (string Id, int Tier, int X, int Z)[] Defences =
    [
        (Items.CrossbowTower, 1, 46, 57), (Items.CrossbowTower, 2, 70, 57), (Items.CaanonTower, 0, 58, 54),
        (Items.StoneWall, 0, 50, 50), (Items.StoneWall, 0, 53, 50), (Items.StoneWall, 0, 56, 50), (Items.WoodWall, 1, 65, 50),
        (Items.WoodWall, 1, 68, 50), (Items.Cactus, 1, 60, 47), (Items.Swamp, 0, 52, 42), (Items.Lava, 1, 62, 41),
        (Items.Mine, 0, 47, 44), (Items.Mine, 2, 71, 45), (Items.Flower, 1, 42, 64),
    ];

    public static void Night(Studio studio)
    {
        var game = NightWithDefences(studio);
        var spawner = RK_Ai_Controller.W!;
        Spawn(spawner, Monsters.Mudfoot, new(54, 0, 45), new(58, 0, 44), new(66, 0, 47));
        Spawn(spawner, Monsters.Ironhide, new Vector3(52, 0, 47));
        Spawn(spawner, Monsters.Thornspitter, new(62, 0, 40), new(70, 0, 42));
        Spawn(spawner, Monsters.Nibbler, new(48, 0, 46), new(49, 0, 45), new(50, 0, 47));
        Spawn(spawner, Monsters.Dartling, new Vector3(72, 0, 48));
        game.Seconds(1.2f);
        studio.LookAt(new(60, 0, 52), FightSize);
        studio.Shot("battle-night");
        studio.Strip("battle-night-strip", frames: 8, secondsApart: 0.15f, crop: 0.7f);

        // The walls' health bars as a player sees them at the zooms a day or night starts at.
        studio.LookAt(new(58, 0, 50), PlayScenes.OpeningZoom);
        studio.Shot("battle-night-opening-zoom");
        studio.LookAt(new(58, 0, 50), RK_End_Of_Night.OverviewSize);
        studio.Shot("battle-night-overview-zoom");
        studio.LookAt(new(58, 0, 50), CloseSize);
        studio.Shot("battle-night-close");
    }

    public static void Kinds(Studio studio)
    {
        var game = NightWithDefences(studio);
        var spawner = RK_Ai_Controller.W!;
        var places = new Vector3[] { new(40, 0, 40), new(46, 0, 40), new(52, 0, 40), new(58, 0, 40), new(64, 0, 40), new(70, 0, 40), new(76, 0, 40), new(84, 0, 40) };
        foreach (var (model, place) in MonsterModels.All.Zip(places))
            Spawn(spawner, model.Name, place);
        game.Frames(2);
        studio.LookAt(new(62, 0, 44), 14);
        studio.Shot("battle-monsters");

        // The boomcap walks into a wall and goes off; the blinkwisp strikes one and blinks away.
        Spawn(spawner, Monsters.Boomcap, new Vector3(51, 0, 52.5f));
        Spawn(spawner, Monsters.Blinkwisp, new Vector3(66, 0, 52.5f));
        studio.LookAt(new(58, 0, 52), 12);
        studio.Strip("battle-blowup-and-blink", frames: 8, secondsApart: 0.25f, crop: 0.8f);
    }

    /// <summary>The shield raised and thunder aimed and released, as the booster bar does it.</summary>
    public static void Boosters(Studio studio)
    {
        var game = NightWithDefences(studio);
        var strikePoint = new Vector3(57, 0, 45);
        Spawn(RK_Ai_Controller.W!, Monsters.Mudfoot, new(54, 0, 45), new(58, 0, 44), new(61, 0, 46));
        tools.ToAdd(Buster_Tuyp.shield);
        tools.ToAdd(Buster_Tuyp.thunder);
        RK_Boster_System.OnBussterButton(Buster_Tuyp.shield);
        RK_Boster_System.OnBussterButton(Buster_Tuyp.thunder);
        game.Seconds(0.6f);
        studio.LookAt(new(60, 0, 56), FightSize);
        game.Press(strikePoint);
        game.Frames(2);
        studio.Shot("battle-boosters");
        game.Release();
        studio.Strip("battle-thunder", frames: 4, secondsApart: 0.1f, crop: 0.7f);
    }

    public static void Laser(Studio studio)
    {
        NightWithDefences(studio);
        var (start, end) = (RK_Boster_System.STB_Start!, RK_Boster_System.StbEnd!);
        (start.Position, end.Position) = (new(44, 0, 52), new(44, 0, 40));
        start.Object.SetActive(true);
        end.Object.SetActive(true);
        studio.LookAt(new(46, 0, 46), 10);
        studio.Shot("battle-laser");
    }

    /// <summary>A new game with defences round the home, played into its first night.</summary>
    private static Game NightWithDefences(Studio studio)
    {
        // A player who has met the guide, so that it keeps out of the picture.
        var game = studio.Launch(new Profile().With(ui_tutorial_helper.LastTutorialKey, 1));
        TController.StartGamePlay();
        Raise(game, Defences);
        game.Frames();

        TController.ChangeMetod(1, false);
        game.Until(static () => TController.OnDay == DayTuyp.Night && !TController.isLoding && RK_Scene_Controller.W is { } map && map.IsEndLoded(), withinSeconds: 10);
        game.Until(() => game.IsShown("To arms"), withinSeconds: 3);
        game.Click("To arms");
        game.Until(static () => RK_Comands.Active_Stopers.IsEnpty(), withinSeconds: 3);
        return game;
    }

    /// <summary>Waits for the day's map to stand, then places the buildings on it: item, tier, anchor column and row.</summary>
    internal static void Raise(Game game, (string Id, int Tier, int X, int Z)[] buildings)
    {
        game.Until(static () => !TController.isLoding && RK_Scene_Controller.W is { } map && map.IsEndLoded(), withinSeconds: 10);
        foreach (var (id, tier, x, z) in buildings)
        {
            var placed = GameTemplates.Day(id).Instantiate(new Vector3(x, 0, z)).Require<RK_Objects>();
            placed.Setup(id, true, tier, TData.Levl);
            RK_Object_Controller.W!.ALL_RK_objects.Add(placed);
        }
    }

    private static void Spawn(RK_Ai_Controller spawner, string id, params Vector3[] places)
    {
        foreach (var place in places)
        {
            spawner.Creating_F(id);
            spawner.On_Ai_Objects[^1].Transform.Position = place;
        }
    }
}
