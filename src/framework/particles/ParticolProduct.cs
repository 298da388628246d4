namespace Kestrum.ObjectCretor;

/// <summary>One effect id: the template to copy, or a group of templates to draw one from.</summary>
/// <remarks>The asset's name is the effect id. Every template must end its effect and destroy its own object.</remarks>
public sealed class ParticolProduct : DataAsset
{
    /// <summary>A note for the designers; never read while the game runs.</summary>
    public string? Description;

    /// <summary>The template, when <see cref="IsGrope"/> is false.</summary>
    public Template? Template;

    /// <summary>The templates drawn from at random, when <see cref="IsGrope"/> is true.</summary>
    public List<Template?>? Template_Grope;

    /// <summary>Whether each play draws from the group of templates.</summary>
    public bool IsGrope;
}
