namespace Kestrum.Behaviours;

/// <summary>How a random routing block picks its target; it has one way.</summary>
public enum RandomManeger
{
    /// <summary>One live box of the list, drawn uniformly.</summary>
    chosenOneOfList = 0,
}
