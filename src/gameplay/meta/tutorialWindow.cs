namespace Duskhold.Gameplay.Meta;

/// <summary>The help book: groups of entries, one group shown at a time, opened at an entry by its id.</summary>
public sealed class tutorialWindow : Component
{
    private static tutorialWindow? W_;

    public Color buttonStandartColor = Color.White;
    public Color buttonPressedColor = Color.White;
    public string defaultGroupName = "";
    public List<tutorialWindowOneElement> allElements = [];
    public bool initilized;

    /// <summary>The help book of the loaded scenes, inactive ones included.</summary>
    public static tutorialWindow? W
    {
        get
        {
            if (!W_.Exists())
                W_ = Scenes.Find<tutorialWindow>(includeInactive: true);
            return W_;
        }
    }

    /// <summary>Wires the buttons and measures the entries, once.</summary>
    public void Initilize()
    {
        if (initilized)
            return;

        foreach (var group in allElements)
            SetUp(group);
        initilized = true;
    }

    /// <summary>The entry point that opens the default group.</summary>
    public void OpenGroup() => OpenGroup(defaultGroupName);

    public void OpenGroup(string inp_groupName)
    {
        Initilize();
        foreach (var group in allElements)
        {
            var open = group.groupName == inp_groupName;
            group.groupContent?.SetActive(open);
            group.scroll?.Value = 0;
            Paint(group.groupButton, open ? buttonPressedColor : buttonStandartColor);
            foreach (var entry in group.itemButtons)
                Paint(entry, buttonStandartColor);
        }
    }

    /// <summary>Shows the group or groups that hold the entry, with the entry marked and scrolled to.</summary>
    public void OpenOne(string inp_itemName)
    {
        Initilize();
        Log.Info(inp_itemName);
        foreach (var group in allElements)
        {
            var target = ScrollTarget(group, inp_itemName);
            group.groupContent?.SetActive(target is not null);
            if (target is { } share)
                group.scroll?.Value = 1 - share;
            Paint(group.groupButton, buttonStandartColor);
        }
    }

    protected override void OnStart() => Initilize();

    private void SetUp(tutorialWindowOneElement group)
    {
        group.groupButton?.Clicked.Add(() => OpenGroup(group.groupName));
        group.lengths = new float[group.itemsByOrder.Length];
        for (var i = 0; i < group.itemButtons.Length; i++)
        {
            var id = group.itemsByOrder[i];
            group.itemButtons[i].Clicked.Add(() => OpenOne(id));
            group.lengths[i] = HeightOf(group.itemsParent!.Child(i));
            group.fullLength += group.lengths[i];
        }
    }

    private static float HeightOf(Transform entry) =>
        entry.Object.Get<Widget>() is { } widget ? widget.Height ?? widget.Size.Y : 0;

    /// <summary>
    /// Marks the group's entries, and answers the share of the scroll at which the entry stands, none when the group
    /// lacks it. The last entry's height is left out, as the view cannot scroll past the end; a group of one entry has
    /// nowhere to scroll and stays at the top.
    /// </summary>
    private float? ScrollTarget(tutorialWindowOneElement group, string id)
    {
        float? target = null;
        var before = 0f;
        var room = group.fullLength - (group.lengths.Length > 0 ? group.lengths[^1] : 0);
        for (var i = 0; i < group.itemsByOrder.Length; i++)
        {
            var matches = group.itemsByOrder[i] == id;
            if (i < group.itemButtons.Length)
                Paint(group.itemButtons[i], matches ? buttonPressedColor : buttonStandartColor);
            if (matches)
                target = room > 0 ? before / room : 0;
            before += i < group.lengths.Length ? group.lengths[i] : 0;
        }

        return target;
    }

    /// <summary>Colours the label on the button's first child.</summary>
    private static void Paint(Button? button, Color color)
    {
        if (button is not null && button.Transform.ChildCount > 0 && button.Transform.Child(0).Object.Get<TextGraphic>() is { } label)
            label.Color = color;
    }
}
