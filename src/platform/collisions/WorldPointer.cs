namespace Duskhold.Platform.Collisions;

/// <summary>What the pointer did to a collider.</summary>
public enum PointerMoment
{
    Entered,
    Exited,
    Pressed,

    /// <summary>Each later frame of a press that began on the collider, wherever the pointer is now.</summary>
    Held,

    /// <summary>Released over the collider it was pressed on; comes just before <see cref="Released"/>.</summary>
    ReleasedAsButton,

    /// <summary>The press that began on the collider ended, wherever.</summary>
    Released,
}

/// <summary>Sends pointer notifications to the nearest collider that takes them, also under the interface.</summary>
public static class WorldPointer
{
    /// <summary>Zoomed far out, tall things at the bottom of the screen reach behind the camera and are still drawn.</summary>
    private const float ReachBehindCamera = 100;

    private static Collider? hovered;
    private static Collider? pressed;

    /// <summary>The collider that a press at this screen point would reach, if any.</summary>
    public static Collider? ColliderAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(screenPoint);
        ray = ray with { Origin = ray.PointAt(-ReachBehindCamera) };
        var (nearest, nearestDistance) = ((Collider?)null, float.MaxValue);
        foreach (var collider in Roster<Collider>.Items)
        {
            if (collider.TakesPointer && collider.Shape.Entry(ray) is { } distance && distance < nearestDistance)
                (nearest, nearestDistance) = (collider, distance);
        }

        return nearest;
    }

    internal static void Notify()
    {
        var under = ColliderAt(Input.PointerPosition);
        if (under != hovered)
        {
            Tell(hovered, PointerMoment.Exited);
            Tell(hovered = under, PointerMoment.Entered);
        }

        if (Input.PointerPressed)
        {
            Tell(pressed = under, PointerMoment.Pressed);
        }
        else if (Input.PointerHeld)
        {
            Tell(pressed, PointerMoment.Held);
        }
        else
        {
            if (pressed == under)
                Tell(pressed, PointerMoment.ReleasedAsButton);
            Tell(pressed, PointerMoment.Released);
            pressed = null;
        }
    }

    private static void Tell(Collider? collider, PointerMoment moment) =>
        collider?.Object.Notify(Hooks.Pointer, moment, static (component, news) => component.ReceivePointer(news));
}
