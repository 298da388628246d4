namespace Duskhold.Content.Models;

/// <summary>
/// A piece of a monster that moves on its own: its mesh is drawn about its pivot, and the pivot rests at a point of its
/// parent's frame. A part without a drawing is a bare point, such as the mouth a shot leaves from.
/// </summary>
public sealed record MonsterPart(string Name, Vector3 Rest, Action<ModelBuilder>? Draw, params MonsterPart[] Children)
{
    public MonsterPart(string name, Vector3 rest, params MonsterPart[] children) : this(name, rest, null, children)
    {
    }
}
