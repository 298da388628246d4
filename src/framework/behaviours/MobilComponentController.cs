namespace Kestrum.Behaviours;

/// <summary>Scales its object with a two-finger pinch, within set bounds ("mobile component controller").</summary>
public sealed class MobilComponentController : Component
{
    /// <summary>The smallest local scale of each axis.</summary>
    public int m_minScale;

    /// <summary>The largest local scale of each axis.</summary>
    public int m_maxScale;

    /// <summary>Screen pixels between the two fingers when the pinch began.</summary>
    public float initialFingersDistance;

    /// <summary>The local scale when the pinch began.</summary>
    public Vector3 initialScale;

    protected override void OnFrame()
    {
        if (Input.TouchCount == 2)
            _Scaling();
    }

    // A pinch whose fingers began at one point has no scale to grow from, so it leaves the object alone.
    private void _Scaling()
    {
        var (first, second) = (Input.GetTouch(0), Input.GetTouch(1));
        var distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            (initialFingersDistance, initialScale) = (distance, Transform.LocalScale);
        }
        else if ((first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved) && initialFingersDistance != 0)
        {
            var scaled = initialScale * (distance / initialFingersDistance);
            Transform.LocalScale = new(Clamp(scaled.X), Clamp(scaled.Y), Clamp(scaled.Z));
        }
    }

    private float Clamp(float value) => value < m_minScale ? m_minScale : value > m_maxScale ? m_maxScale : value;
}
