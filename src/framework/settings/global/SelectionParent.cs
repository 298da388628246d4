/// <summary>
/// Marks the object that a design tool selects when one of its children is clicked. In the game it does nothing
/// but hide itself when told.
/// </summary>
[SelectionBase]
public sealed class SelectionParent : Component
{
    /// <summary>Hides this component, not its object, in the inspector, in place of any flags it had.</summary>
    public void HideFLAG() => HideFlags = HideFlags.InInspector;
}
