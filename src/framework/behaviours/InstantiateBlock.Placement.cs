namespace Kestrum.Behaviours;

public sealed partial class InstantiateBlock
{
    private void Place(EventBox box, Transform clone)
    {
        switch (PositionTuyp)
        {
            case Need_Transform_Position.Parent: PlaceUnderParent(clone); break;
            case Need_Transform_Position.Parent_Random: PlaceUnderParentAtRandom(clone); break;
            case Need_Transform_Position.Need_Transform: PlaceOnReference(clone, Reference(box)); break;
            case Need_Transform_Position.Need_Transform_Random: PlaceNearReference(clone, Reference(box)); break;
            case Need_Transform_Position.Vector3: PlaceAtFixedPose(clone); break;
            case Need_Transform_Position.Me_Trnsform_And_V3: MoveByFixedOffset(clone); break;
            case Need_Transform_Position.Me_Trnsform_And_V3_Random: MoveByOffsetOrAtRandom(clone); break;
            case Need_Transform_Position.Need_Transform_And_V3: PlaceAtRandom(clone); break;
        }
    }

    private Transform Reference(EventBox box) =>
        NeeObject ?? throw new InvalidOperationException(box.Report($"the spawn with ID({InstalId}) needs NeeObject"));

    private void PlaceUnderParent(Transform clone)
    {
        clone.SetParent(NeeObject);
        if (UesPosition)
            clone.LocalPosition = NeedPosition;
        if (UesRotetion)
            clone.LocalRotation = NeedRotetion;
        if (UesLocalScale)
            clone.LocalScale = NeedLocalScale;
    }

    private void PlaceUnderParentAtRandom(Transform clone)
    {
        clone.SetParent(NeeObject);
        PlaceAtRandom(clone);
    }

    private void PlaceOnReference(Transform clone, Transform reference)
    {
        if (Ues_Transform_position)
            clone.Position = reference.Position;
        if (Ues_Transform_rotetion)
            clone.Rotation = reference.Rotation;
        if (Ues_Transform_localScale)
            clone.LocalScale = reference.LocalScale;
    }

    private void PlaceNearReference(Transform clone, Transform reference)
    {
        if (Ues_Transform_position)
            SetPosition(clone, reference.Position + EventBox.GetRandom(MinPos, MaxPos));
        if (Ues_Transform_localScale)
            clone.LocalScale = reference.LocalScale + EventBox.GetRandom(MinScale, MaxScale);
    }

    private void PlaceAtFixedPose(Transform clone)
    {
        if (UesPosition)
            SetPosition(clone, NeedPosition);
        if (UesRotetion)
            SetRotation(clone, NeedRotetion);
        if (UesLocalScale)
            clone.LocalScale = NeedLocalScale;
    }

    private void MoveByFixedOffset(Transform clone)
    {
        if (UesPosition)
            SetPosition(clone, GetPosition(clone) + NeedPosition);
        SetRotation(clone, NeedRotetion);
        clone.LocalScale += NeedLocalScale;
    }

    private void MoveByOffsetOrAtRandom(Transform clone)
    {
        if (TransformTuyp == TransformTuyp.World)
            clone.Position += NeedPosition;
        else
            clone.LocalPosition = EventBox.GetRandom(MinPos, MaxPos);
        SetRotation(clone, NeedRotetion);
    }

    private void PlaceAtRandom(Transform clone)
    {
        if (UesPosition)
            SetPosition(clone, EventBox.GetRandom(MinPos, MaxPos));
        if (UesRotetion)
            SetRotation(clone, Rotations.Euler(EventBox.GetRandom(MinRot, MaxRot)));
        if (UesLocalScale)
            clone.LocalScale = EventBox.GetRandom(MinScale, MaxScale);
    }

    private Vector3 GetPosition(Transform clone) => TransformTuyp == TransformTuyp.World ? clone.Position : clone.LocalPosition;

    private void SetPosition(Transform clone, Vector3 position)
    {
        if (TransformTuyp == TransformTuyp.World)
            clone.Position = position;
        else
            clone.LocalPosition = position;
    }

    private void SetRotation(Transform clone, Quaternion rotation)
    {
        if (TransformTuyp == TransformTuyp.World)
            clone.Rotation = rotation;
        else
            clone.LocalRotation = rotation;
    }
}
