using Kestrum;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>The button hub; an instance flagged to stop play is a pause holder while it is enabled.</summary>
public sealed class RK_Comands : Component
{
    /// <summary>The enabled pause holders; play is paused while any is listed.</summary>
    public static TList<RK_Comands> Active_Stopers = new();
}
