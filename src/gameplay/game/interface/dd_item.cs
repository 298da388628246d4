namespace Duskhold.Gameplay.Game.Interface;

/// <summary>A named object for <see cref="ui_helper"/>, with the group it joins when the group is not empty.</summary>
public sealed class dd_item
{
    /// <summary>The name the object is found by.</summary>
    public string name = "";

    /// <summary>The group it joins; none when empty.</summary>
    public string group = "";

    /// <summary>The object registered.</summary>
    public SceneObject? cont;
}
