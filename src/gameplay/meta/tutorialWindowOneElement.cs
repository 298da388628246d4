namespace Duskhold.Gameplay.Meta;

/// <summary>One group of the help book (towers, monsters, boosters): its page, its entries and their buttons.</summary>
public sealed class tutorialWindowOneElement
{
    public string groupName = "";

    /// <summary>Shown while the group is open.</summary>
    public SceneObject? groupContent;

    /// <summary>Its children are the entries, in order.</summary>
    public Transform? itemsParent;

    public Scrollbar? scroll;

    /// <summary>Opens the group; its first child carries the label.</summary>
    public Button? groupButton;

    /// <summary>The entry ids in display order.</summary>
    public string[] itemsByOrder = [];

    /// <summary>The entries' buttons in the same order; each one's first child carries its label.</summary>
    public Button[] itemButtons = [];

    /// <summary>The entries' heights in canvas units, filled at set-up.</summary>
    public float[] lengths = [];

    /// <summary>The sum of <see cref="lengths"/>.</summary>
    public float fullLength;
}
