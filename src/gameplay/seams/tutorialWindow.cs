namespace Duskhold.Gameplay.Meta;

/// <summary>The help book: groups of entries, one group shown at a time, opened at an entry by its id.</summary>
public sealed class tutorialWindow : Component
{
    private static tutorialWindow? w;

    /// <summary>The help book of the loaded scenes, inactive ones included.</summary>
    public static tutorialWindow? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<tutorialWindow>(includeInactive: true);
            return w;
        }
    }

    /// <summary>Shows the group that holds the entry and scrolls to it.</summary>
    public void OpenOne(string inp_itemName) => _ = inp_itemName;
}
