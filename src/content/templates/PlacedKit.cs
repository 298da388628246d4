using Duskhold.Content.Models;
using Duskhold.Content.Screens;
using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Content.Templates;

/// <summary>
/// The parts a placed object's template is made of. The root stands on the anchor cell of its square and carries the
/// placed-object component; its model is lifted as a whole while the player handles it, and inside the model a pivot
/// on the middle of the square holds the looks, bounces on landing and marks where the home's waves head.
/// </summary>
internal static class PlacedKit
{
    /// <summary>Units between the top of a model and the badges over it.</summary>
    private const float BadgeLift = 1.4f;

    /// <summary>Units, along the screen's width, from the middle of a model to the tier badge and to the upgrade button.</summary>
    private const float BadgeSpread = 1.4f;

    private const float BadgeSize = 1.7f;
    private const float NumeralSize = 0.95f;

    /// <summary>Units of the tap target round the farm's coin.</summary>
    private const float CoinReach = 0.9f;

    /// <summary>Units across the disc that shows, over every model, that the farm's coin waits.</summary>
    private const float CoinBadgeSize = 2 * CoinReach;

    private static readonly Vector2 BarSize = new(2.4f, 0.34f);

    /// <summary>How much bigger than the bar its dark back is.</summary>
    private const float BarRim = 1.15f;
    private static readonly Color HealthBarTint = Color.Hex(0xFFD54A);
    private static readonly Color PotionColor = Color.Hex(0xB56BFF);

    /// <summary>Along the screen's width, seen from the camera of play.</summary>
    private static readonly Vector3 ScreenRight = Vector3.Normalize(new Vector3(1, 0, 1));

    /// <summary>An object of the item's square with the looks on the middle of it, the first of them shown.</summary>
    /// <param name="height">Units from the ground to the top of the tallest look.</param>
    public static SceneObject Placed(string id, float height, params IReadOnlyList<SceneObject> looks)
    {
        var cells = Items.FootprintCells[id];
        var middle = (cells - 1) / 2f;
        for (var i = 1; i < looks.Count; i++)
            looks[i].SetActive(false);
        var top = new SceneObject("Top").At(0, height, 0);
        var pivot = new SceneObject("Pivot").At(middle, 0, middle).Holding(looks).Holding(top);
        var zone = new SceneObject("Footprint").With(new MeshRenderer { Mesh = Markers.Zone(cells), CastsShadows = false })
            .At(middle, 0, middle).Inactive();
        var model = new SceneObject("Model").With(new ViewLift()).Holding(pivot, zone);
        var placed = new RK_Objects
        {
            MyModel = model,
            MyModel_Pivot = pivot.Transform,
            mesh_Active_Zona = zone,
            XO_Poster = top.Transform,
            My_X = cells - 1,
            My_Z = cells - 1,
            AnimMoving_X = Bounce.Across,
            AnimMoving_Y = Bounce.Up,
            AnimMoving_Z = Bounce.Across,
            DisOffset_Left = BuildCursor.ArrowGap,
            DisOffset_Right = BuildCursor.ArrowGap,
            DisOffset_Forword = BuildCursor.ArrowGap,
            DisOffset_Back = BuildCursor.ArrowGap,
        };
        return new SceneObject(id).With(placed).Holding(model);
    }

    /// <summary>An object that shows one of the looks by its tier, the last for any tier beyond them.</summary>
    public static SceneObject Tiered(string id, float height, IReadOnlyList<SceneObject> looks) =>
        Placed(id, height, looks).With(new ItemLevelModel { Levls = [.. looks] });

    /// <summary>Stays where the map put it: the player never drags it.</summary>
    public static SceneObject Fixed(this SceneObject root)
    {
        root.Require<RK_Objects>().CanControll = false;
        return root;
    }

    /// <summary>A tree or rock: it stays put, and clearing it costs the fee in diamonds.</summary>
    public static SceneObject Clearable(this SceneObject root, int fee)
    {
        var placed = root.Require<RK_Objects>();
        (placed.CanControll, placed.PayForDestroy) = (false, true);
        (placed.Cost_PayForDestroy, placed.CoinType_PayForDestroy) = (fee, CoinType.Coin0);
        return root.Fixed();
    }

    /// <summary>The tier as a Roman numeral on a round badge over the model, shown while anything is selected.</summary>
    public static SceneObject Badged(this SceneObject root)
    {
        var placed = root.Require<RK_Objects>();
        var numeral = new WorldText { Size = NumeralSize, Color = Theme.Ink, OnTop = true, Order = 3 };
        var badge = new SceneObject("Tier badge").At(Over(placed, -BadgeSpread)).Holding(
            WorldButtons.Disc("Rim", BadgeSize * 1.14f, Theme.Rim, order: 1),
            WorldButtons.Disc("Face", BadgeSize, Theme.Panel, order: 2),
            new SceneObject("Numeral").With(numeral)).With(new FadedBesidePurchase { Owner = placed }).Inactive();
        (placed.LevlViwer, placed.LevlViwer_Text) = (badge, numeral);
        placed.MyModel!.Holding(badge);
        return root;
    }

    /// <summary>A hammer button over the model that opens the store on its defences.</summary>
    public static SceneObject Upgradable(this SceneObject root)
    {
        var placed = root.Require<RK_Objects>();
        var button = WorldButtons.Button("Upgrade", Icons.Hammer, Tone.Plain).At(Over(placed, BadgeSpread))
            .With(new FadedBesidePurchase { Owner = placed });
        button.Require<CursorButton>().OnClick.Add(placed.OnUpgreadButton);
        placed.Upgread_Button = button;
        placed.MyModel!.Holding(button);
        return root;
    }

    /// <summary>
    /// A wall piece: it joins the pieces of neighbouring walls through the joins of its looks, is laid by dragging, and
    /// glows underfoot while the current drag has added it.
    /// </summary>
    public static SceneObject Joining(this SceneObject root, IReadOnlyList<SceneObject> looks)
    {
        var placed = root.Require<RK_Objects>();
        (placed.isObjektWall, placed.Ues_FestAdd) = (true, true);
        foreach (var look in looks)
        {
            // Towards +z is "Up" on the grid, which the rules show through the back list, and towards −z the forward one.
            placed.Right_Side_Wall.Add(Part(look, BuildingPart.Right));
            placed.Left_Side_Wall.Add(Part(look, BuildingPart.Left));
            placed.Back_Side_Wall.Add(Part(look, BuildingPart.Up));
            placed.Forword_Side_Wall.Add(Part(look, BuildingPart.Down));
        }

        var added = Markers.AddedMark(placed.My_X + 1);
        placed.OnAddListt.Add(added);
        placed.MyModel_Pivot!.Object.Holding(added);
        return root;
    }

    /// <summary>
    /// The farm: the coin floats over the flower while coins wait and a tap on it collects them; a bar under it fills
    /// towards the next coin while the potion works. The looks' own coins give way to the one coin that takes taps.
    /// </summary>
    public static SceneObject Farming(this SceneObject root, IReadOnlyList<SceneObject> looks, BuildingPart coinPart)
    {
        var placed = root.Require<RK_Objects>();
        foreach (var look in looks)
            Part(look, coinPart.Name).SetActive(false);
        var farm = new Farm { FestProgresserSlider = new Image() };
        var tap = new CursorButton();
        tap.OnClick.Add(farm.Get);
        farm.OnGotMoney.Add(static () => AudioPlayer.PlayAudio(SoundIds.Coin));
        farm.CoinViver = new SceneObject("Coin").At(coinPart.Position).Inactive()
            .With(new MeshRenderer { Mesh = coinPart.Mesh }, new SphereCollider { Radius = CoinReach, TakesPointer = true }, tap)
            .Holding(CoinBadge());
        var (layers, fill) = BarLayers.Of(BarSize, BarSize * BarRim, Theme.Panel, PotionColor);
        farm.FestProgresser = new SceneObject("Potion bar").At(coinPart.Position - Vector3.UnitY * CoinReach * 1.4f).Inactive()
            .With(farm.FestProgresserSlider, new WorldBar { Source = farm.FestProgresserSlider, Fill = fill })
            .Holding(layers);
        placed.MyModel_Pivot!.Object.Holding(farm.CoinViver, farm.FestProgresser);
        return root.With(farm);
    }

    // The coin of the model is small and stands among the petals: a disc with the diamond, drawn over every model
    // and as wide as the tap target, tells from afar that coins wait and where to tap.
    private static SceneObject[] CoinBadge() =>
    [
        WorldButtons.Disc("Coin rim", CoinBadgeSize * 1.12f, Theme.Panel, order: 0),
        WorldButtons.Disc("Coin face", CoinBadgeSize, TierLook.Gold, order: 1),
        WorldButtons.Picture("Coin diamond", Icons.Diamond, CoinBadgeSize * 0.62f, order: 2),
    ];

    /// <summary>
    /// What fights at night: its glue, health that shows its damage in stages on every look, and contacts, and with an
    /// attack, what it strikes from.
    /// </summary>
    /// <param name="muzzle">Where shots start, from the middle of the square; none for a building that strikes in contact.</param>
    public static SceneObject Fighting(this SceneObject root, bool attacks, Vector3? muzzle = null)
    {
        var placed = root.Require<RK_Objects>();
        var health = new RK_HealthSystem { HPTransform = placed.XO_Poster, HP_Yellow_Color = HealthBarTint };
        health.mesh_Items.Add(DamageStages.Of(root.Require<ItemLevelModel>().Levls));
        root.With(new RK_DefenceAI(), health, new RK_ECordinate());
        if (!attacks)
            return root;

        var attack = new RK_AtackSystem { My_Pivot = placed.MyModel_Pivot };
        if (muzzle is { } place)
        {
            attack.Shot_StartTransform = new SceneObject("Muzzle").At(place).Transform;
            placed.MyModel_Pivot!.Object.Holding(attack.Shot_StartTransform.Object);
        }

        return root.With(attack);
    }

    /// <summary>A point over the model's top, moved along the screen's width by the spread.</summary>
    private static Vector3 Over(RK_Objects placed, float spread) =>
        placed.MyModel_Pivot!.LocalPosition + (Vector3.UnitY * (placed.XO_Poster!.LocalPosition.Y + BadgeLift)) + (ScreenRight * spread);

    private static SceneObject Part(SceneObject look, string name) =>
        look.Transform.Find(name)?.Object ?? throw new InvalidOperationException($"{look.Name} has no part \"{name}\".");
}
