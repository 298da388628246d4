namespace Duskhold.Platform.Views;

/// <summary>A state of a view graph: the views shown in it, and where its events lead.</summary>
public sealed class ViewNode(string name, params View[] views)
{
    private readonly Dictionary<string, string> exits = [];

    public string Name => name;

    internal View[] Views => views;

    /// <summary>Leads to a node by its name, or to <see cref="ViewGraph.Back"/>.</summary>
    public ViewNode On(string eventName, string target)
    {
        exits.Add(eventName, target);
        return this;
    }

    /// <summary>Each event leads to the node of the same name.</summary>
    public ViewNode LeadsTo(params ReadOnlySpan<string> targets)
    {
        foreach (var target in targets)
            On(target, target);
        return this;
    }

    /// <summary>The node the event leads to from here, or none.</summary>
    public string? TargetOf(string eventName) => exits.GetValueOrDefault(eventName);
}
