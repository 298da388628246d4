namespace Kestrum.Behaviours;

/// <summary>A block of an event box that ids reach: by its entry point and by the broadcast.</summary>
internal interface IBoxBlock
{
    /// <summary>The key the block answers; compared exactly with the id.</summary>
    string? Key { get; }

    /// <summary>What the broadcast does with the block.</summary>
    void Run(EventBox box);
}
