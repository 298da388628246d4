namespace Duskhold.Gameplay.Game.Build;

// The cursor's work each frame: the range sphere, the decorations, and the handles around the object.
public sealed partial class RK_scroll
{
    /// <summary>The sphere grows in a quarter of a second and collapses in a twentieth.</summary>
    private const float SphereGrowthRate = 4, SphereCollapseRate = -20;

    /// <summary>The handle bob runs five times the frame time.</summary>
    private const float BobRate = 5;

    /// <summary>From an object's position to the lower-left corner of its first cell.</summary>
    private static readonly Vector3 CellCorner = new(0.5f, 0.5f, 0.5f);

    private Transform?[] Handles => [T_Forword, T_Back, T_Left, T_Right];

    protected override void OnFrame()
    {
        GrowSphere();
        SwitchDecorations();
        ShowPurchaseButtons();
        if (OnControll && c_OnControlll.Exists())
        {
            FindAnchors(c_OnControlll);
            PlaceHandles();
        }
    }

    private void GrowSphere()
    {
        var rate = OnControll && _Ues_Radius ? SphereGrowthRate : SphereCollapseRate;
        OnTimeCure_S = Math.Clamp(OnTimeCure_S + (rate * Time.Delta), 0, 1);
        if (Sphere is not null)
            Sphere.LocalScale = new Vector3(OnRadius * AnimMoving_S.Evaluate(OnTimeCure_S));
    }

    private void SwitchDecorations()
    {
        var (objects, values) = OnControll ? (OnActive_Objects, OnActive_Objects_Values) : (OnPassive_Objects, OnPassive_Objects_Values);
        for (var i = 0; i < objects.Count && i < values.Count; i++)
            objects[i].SetActive(values[i]);
    }

    private void ShowPurchaseButtons()
    {
        var buying = OnControll && RK_Object_Controller.W is { _isBuying: true };
        ApplyButton?.SetActive(buying);
        CancelButton?.SetActive(buying);
    }

    /// <summary>The anchors lie on the middle of each side of the footprint and over its centre, at the cursor's height.</summary>
    private void FindAnchors(RK_Objects target)
    {
        var model = target.MyModel?.Transform ?? target.Transform;
        var (wide, deep) = (target.My_X + 1f, target.My_Z + 1f);
        var corner = model.Position - CellCorner;
        Back = corner + model.TransformVector(new Vector3(wide * 0.5f, Y_Pos, 0));
        Forwort = corner + model.TransformVector(new Vector3(wide * 0.5f, Y_Pos, deep));
        Left = corner + model.TransformVector(new Vector3(0, Y_Pos, deep * 0.5f));
        Right = corner + model.TransformVector(new Vector3(wide, Y_Pos, deep * 0.5f));
        Sentor = corner + model.TransformVector(new Vector3(wide * 0.5f, Y_Pos, deep * 0.5f));
    }

    private void PlaceHandles()
    {
        Transform.Position = Sentor;
        OnTimeCure = Math.Min(OnTimeCure + (BobRate * Time.Delta), AnimMoving.EndTime);
        var bob = AnimMoving.Evaluate(OnTimeCure);
        Place(T_Forword, Forwort, Vector3.UnitZ, DisOffset_Forword + bob);
        Place(T_Back, Back, -Vector3.UnitZ, DisOffset_Back + bob);
        Place(T_Left, Left, -Vector3.UnitX, DisOffset_Left + bob);
        Place(T_Right, Right, Vector3.UnitX, DisOffset_Right + bob);
    }

    private static void Place(Transform? handle, Vector3 anchor, Vector3 direction, float distance)
    {
        if (handle is not null)
            handle.Position = anchor + (direction * distance);
    }
}
