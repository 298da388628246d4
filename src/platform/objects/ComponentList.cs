namespace Duskhold.Platform.Objects;

/// <summary>
/// Components in creation order. Destroyed ones stay in place until enough have gathered and are swept out between
/// frames, so a walk is never disturbed and a removal costs next to nothing.
/// </summary>
internal sealed class ComponentList
{
    private const int SweepWhenOneIn = 8;

    private static readonly List<ComponentList> Untidy = [];

    private readonly List<Component> items = [];
    private int destroyed;
    private bool awaitsSweep;

    public int Count => items.Count;

    public Component this[int index] => items[index];

    public static void SweepUntidy()
    {
        foreach (var list in Untidy)
        {
            list.items.RemoveAll(static component => component.IsDestroyed);
            list.destroyed = 0;
            list.awaitsSweep = false;
        }

        Untidy.Clear();
    }

    public void Add(Component component) => items.Add(component);

    public void NoteDestroyed()
    {
        if (++destroyed * SweepWhenOneIn < items.Count || awaitsSweep)
            return;

        awaitsSweep = true;
        Untidy.Add(this);
    }
}
