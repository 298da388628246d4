/*
 * Builds the selection cursor used by the building tests, as a Template whose Build method
 * assembles the objects. The three buttons are wired to the RK_scroll methods, hung on their
 * handles, and the handles are then placed under the cursor object. Tests can press the buttons in
 * the world or call the cursor directly.
 */
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Tests.Gameplay.Game.Build;

/// <summary>The selection cursor as the scenes build it: four handles, the add button on the right one, apply and cancel.</summary>
internal static class Cursor
{
    public static Template Template { get; } = new("Cursor", Build);

    /// <summary>The add button of the cursor.</summary>
    public static CursorButton AddButton(RK_scroll cursor) => cursor.T_Right!.Object.GetInChildren<CursorButton>()!;

    private static SceneObject Build()
    {
        var cursor = new RK_scroll { Y_Pos = 1, AnimMoving_S = Curve.Linear((0, 0), (1, 1)) };
        var add = new CursorButton();
        // Adding acts on the press, while apply and cancel wait for the click. The passive call is
        // registered before GetADD, and handlers are order dependent.
        add.OnPress.Add(cursor.GetADD_Passiv);
        add.OnPress.Add(cursor.GetADD);
        var apply = new CursorButton();
        apply.OnClick.Add(() => cursor.GetAplay(true));
        var cancel = new CursorButton();
        cancel.OnClick.Add(cursor.GetOtmen);
        var (forward, back, left, right) = (Handle("Forward"), Handle("Back"), Handle("Left"), Handle("Right"));
        // The buttons are children of the handles, so they move along when the cursor spreads its
        // handles around a footprint.
        right.Object.Holding(Button("Add", add));
        forward.Object.Holding(Button("Apply", apply));
        back.Object.Holding(Button("Cancel", cancel));
        (cursor.T_Forword, cursor.T_Back, cursor.T_Left, cursor.T_Right) = (forward, back, left, right);
        (cursor.ApplyButton, cursor.CancelButton) = (apply.Object, cancel.Object);
        cursor.Sphere = new SceneObject("Range").Transform;
        cursor._Corsors = new SceneObject("Arrows");
        return new SceneObject("Cursor").With(cursor).Holding(forward.Object, back.Object, left.Object, right.Object, cursor.Sphere.Object, cursor._Corsors);
    }

    private static Transform Handle(string name) => new SceneObject(name).Transform;

    /// <summary>
    /// The collider takes the pointer and sits on the same object as the button, which gives it an
    /// area of 0.6 to be hit.
    /// </summary>
    private static SceneObject Button(string name, CursorButton button) =>
        new SceneObject(name).With(new BoxCollider { Size = new(0.6f, 0.6f, 0.6f), TakesPointer = true }, button);
}
