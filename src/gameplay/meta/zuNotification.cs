namespace Duskhold.Gameplay.Meta;

/// <summary>A local notification planned some hours ahead. Kept for the scene data; nothing sends one.</summary>
public sealed class zuNotification
{
    public int HoursAfter;

    public string content = "";
}
