namespace Duskhold.Platform.Objects;

public sealed partial class SceneObject
{
    private bool tearingDown;

    private protected override void TearDown()
    {
        tearingDown = true;
        SetActive(false);
        foreach (var component in components)
            component.DestroyNow();

        // Each child unlinks itself as it goes, and its hooks may move its siblings, so walk a copy.
        if (Transform.ChildCount > 0)
        {
            foreach (var child in Transform.Children.ToArray())
                child.Object.DestroyNow();
        }

        Transform.Unlink();
        Transform.DestroyNow();
        SetRootOf(null);
    }
}
