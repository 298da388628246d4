namespace Kestrum.Behaviours;

/// <summary>A block that the box's own moments can run too.</summary>
internal interface ISelfTriggeredBlock : IBoxBlock
{
    CollYourSelf CollWhen { get; }
}
