using Duskhold.Content.Models;
using Duskhold.Content.Screens;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Templates.WorldButtons;

namespace Duskhold.Content.Templates;

/// <summary>
/// The cursor around the selected object: a move arrow on each side while it may be moved, the marks of the placement
/// cube, and, while it is being bought, the apply and cancel buttons and the add button of a wall (acting on press, so
/// the drag that lays more pieces can follow); over a building with a range, a dome that grows to it.
/// </summary>
internal static class CursorTemplate
{
    /// <summary>Puts the cursor on the ground the model stands on: the rules count its height from the cell's lower corner.</summary>
    private const float HandleHeight = 0.5f;

    /// <summary>Units from a handle, outwards beyond its arrow, to the button on it.</summary>
    private const float ButtonReach = BuildCursor.ArrowLength + Size * 0.6f;

    /// <summary>Units a button floats over the ground.</summary>
    private const float ButtonLift = Size * 0.5f;

    private static readonly Material Dome = new()
    {
        Color = Color.Hex(0x7FE3F0, 0.22f),
        Blend = Blend.SeeThrough,
        IsLit = false,
        Bubble = 0.85f,
    };

    public static SceneObject Build()
    {
        var cursor = new RK_scroll
        {
            Y_Pos = HandleHeight,
            AnimMoving = new Curve((0, -0.6f), (0.5f, 0.25f), (1, 0)),
            AnimMoving_S = new Curve((0, 0), (0.75f, 1.06f), (1, 1)),
        };
        bool Refused() => cursor.HeldMayStay == false;
        var arrows = new SceneObject("Arrows");
        var (forward, back, left, right) = (Handle(BuildCursor.Forward, 0, arrows), Handle(BuildCursor.Back, 180, arrows),
            Handle(BuildCursor.Left, -90, arrows), Handle(BuildCursor.Right, 90, arrows));
        var apply = OnHandle(back, Button("Cursor_ApleyButton", Icons.Check, Tone.Go, OverBadges), -Vector3.UnitZ)
            .DimmedWhile(Tone.Go, () => Refused() || ui_tutorial_helper.PlacingWithheld);
        var cancel = OnHandle(left, Button("Cursor_DestroyButton", Icons.Close, Tone.Stop, OverBadges), -Vector3.UnitX);
        // A line of wall starts only from a piece that may stand where it is.
        var add = OnHandle(right, Button("Add", Icons.Plus, Tone.Plain, OverBadges), Vector3.UnitX).DimmedWhile(Tone.Plain, Refused);
        apply.Require<CursorButton>().OnClick.Add(() => cursor.GetAplay(true));
        cancel.Require<CursorButton>().OnClick.Add(cursor.GetOtmen);
        add.Require<CursorButton>().OnPress.Add(cursor.GetADD_Passiv);
        add.Require<CursorButton>().OnPress.Add(cursor.GetADD);
        right.Object.Add(new ShownWhile { Target = add, Condition = () => cursor.OnControll && cursor.Ues_XOA && RK_Object_Controller.W is { _isBuying: true } });

        SceneObject[] handles = [forward.Object, back.Object, left.Object, right.Object];
        (cursor.T_Forword, cursor.T_Back, cursor.T_Left, cursor.T_Right) = (forward, back, left, right);
        (cursor.ApplyButton, cursor.CancelButton, cursor._Corsors) = (apply, cancel, arrows);
        (cursor.OnActive_Objects, cursor.OnActive_Objects_Values) = ([.. handles], [.. handles.Select(static _ => true)]);
        (cursor.OnPassive_Objects, cursor.OnPassive_Objects_Values) = ([.. handles, arrows], [.. handles.Select(static _ => false), false]);
        cursor.Sphere = new SceneObject("Range").With(new MeshRenderer { Mesh = Mesh.Sphere, Material = Dome, CastsShadows = false }).Scaled(0).Transform;
        var marks = Marks();
        return new SceneObject("Cursor")
            .With(cursor, new ViewLift(), new PlacementMarks { Cursor = cursor, Marks = [.. marks] })
            .Holding(handles)
            .Holding(arrows, cursor.Sphere.Object)
            .Holding(marks.SelectMany(static mark => (SceneObject[])[mark.Allowed, mark.Refused, mark.Chosen]));
    }

    /// <summary>A handle with its arrow pointing outwards, shown while the object may be moved.</summary>
    private static Transform Handle(string name, float turn, SceneObject arrows)
    {
        var arrow = new SceneObject("Arrow").With(new MeshRenderer { Mesh = BuildCursor.Arrow, CastsShadows = false }).Turned(0, turn, 0);
        return new SceneObject(name).Holding(arrow).With(new ShownWhile { Target = arrow, Condition = () => arrows.ActiveSelf }).Transform;
    }

    private static SceneObject OnHandle(Transform handle, SceneObject button, Vector3 outwards)
    {
        handle.Object.Holding(button.At((outwards * ButtonReach) + (Vector3.UnitY * ButtonLift)).Inactive());
        return button;
    }

    /// <summary>The allowed, refused and picked marks of every square on the map, hidden until an object is picked.</summary>
    private static List<PlacementMarks.Mark> Marks() =>
    [
        .. Items.FootprintCells.Values.Distinct().Order().Select(static cells => new PlacementMarks.Mark(
            cells,
            BuildCursor.MarkTemplate(cells, allowed: true).Instantiate().Inactive(),
            BuildCursor.MarkTemplate(cells, allowed: false).Instantiate().Inactive(),
            BuildCursor.ChosenTemplate(cells).Instantiate().Inactive())),
    ];
}
