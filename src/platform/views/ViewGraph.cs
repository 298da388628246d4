namespace Duskhold.Platform.Views;

/// <summary>Shows the views of one node at a time and moves between nodes on named events. It goes by its object's name.</summary>
public sealed class ViewGraph : Component
{
    /// <summary>As an event and as a target: the node that the active one was entered from.</summary>
    public const string Back = "Back";

    /// <summary>The way from the first node to the active one, without detours.</summary>
    private readonly List<ViewNode> trail = [];

    /// <summary>The graph starts in the first.</summary>
    public required IReadOnlyList<ViewNode> Nodes { get; init; }

    /// <summary>Events that lead on from every node that has no exit of its own for them.</summary>
    public ViewNode Anywhere { get; init; } = new(nameof(Anywhere));

    public string? ActiveNode => trail is [.., var active] ? active.Name : null;

    public static ViewGraph? Find(string name)
    {
        foreach (var graph in Roster<ViewGraph>.Items)
        {
            if (graph.Name == name)
                return graph;
        }

        return null;
    }

    /// <summary>The next node's views are active when the call returns. An event that leads nowhere does nothing.</summary>
    public static void Send(string eventName)
    {
        for (var i = 0; i < Roster<ViewGraph>.Items.Length; i++)
            Roster<ViewGraph>.Items[i].Receive(eventName);
    }

    protected override void OnEnabled()
    {
        Roster<ViewGraph>.Add(this);
        if (trail.Count > 0)
            return;

        trail.Add(Nodes[0]);
        foreach (var view in Nodes[0].Views)
            view.ShowAtOnce();
    }

    protected override void OnDisabled() => Roster<ViewGraph>.Remove(this);

    private void Receive(string eventName)
    {
        var target = trail[^1].TargetOf(eventName) ?? Anywhere.TargetOf(eventName);
        if (target == Back && trail.Count > 1)
            Enter(trail[^2]);
        else if (target is not (null or Back))
            Enter(Nodes.First(node => node.Name == target));
    }

    private void Enter(ViewNode node)
    {
        if (node == trail[^1])
            return;

        if (trail.IndexOf(node) is >= 0 and var earlier)
            trail.RemoveRange(earlier, trail.Count - earlier);
        trail.Add(node);

        // Every other node's views go, as something besides the graph may have shown one.
        foreach (var view in Nodes.SelectMany(other => other.Views).Except(node.Views))
            view.Hide();
        foreach (var view in node.Views)
            view.Show();
    }
}
