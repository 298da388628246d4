/// <summary>The range in which a design tool edits a curve field: its origin and its size.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = true)]
public sealed class CurveAttribute(float PosX, float PosY, float RangeX, float RangeY) : InspectorAttribute
{
    public float PosX = PosX;
    public float PosY = PosY;
    public float RangeX = RangeX;
    public float RangeY = RangeY;

    /// <summary>A spare number that no constructor sets.</summary>
    public int x;
}
