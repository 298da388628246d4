namespace Duskhold.Gameplay.Defence;

// The pool of health bars: made from one template on first need, reused, never destroyed.
public sealed partial class WorkerSystem
{
    /// <summary>Every bar made so far; a bar's index here is its <see cref="RK_HP_UI.MIndex"/>.</summary>
    public List<RK_HP_UI> HP_UIs = [];

    /// <summary>Indexes of free bars, oldest freed first.</summary>
    public List<int> PassivHP_Indexes = [];

    /// <summary>The owners of the bars now shown: the health components that were hit.</summary>
    public List<Component> OnHP_Wallsers = [];

    /// <summary>Parallel to <see cref="OnHP_Wallsers"/>: each owner's bar index.</summary>
    public List<int> ActiveHP_Indexes = [];

    /// <summary>The bar's layout: the number at child 0, tinted sprites at 2 to 8, gain and loss animations with texts at 9 and 10.</summary>
    public Template? HP_UI_Prefab;

    /// <summary>Shows or refreshes the owner's bar with the health over the full health, following the transform.</summary>
    public void Hit_Mee(float full, float hp, Transform? follow, Component owner, Color color)
    {
        var firstShow = !OnHP_Wallsers.Contains(owner);
        if (giveMeeIndex_HP(owner) is var index and >= 0)
            HP_UIs[index].Show(full, hp, follow, color, firstShow);
    }

    /// <summary>The owner's bar index: its shown bar, else the oldest free bar, else a new one; −1 without a template.</summary>
    public int giveMeeIndex_HP(Component owner)
    {
        if (OnHP_Wallsers.IndexOf(owner) is var shown and >= 0)
            return ActiveHP_Indexes[shown];

        int index;
        if (PassivHP_Indexes.Count > 0)
        {
            index = PassivHP_Indexes[0];
            PassivHP_Indexes.RemoveAt(0);
        }
        else if (HP_UI_Prefab is not null)
        {
            index = HP_UIs.Count;
            var bar = HP_UI_Prefab.Instantiate();
            bar.MoveTo(Object.Scene);
            HP_UIs.Add(new RK_HP_UI(this, index, bar.Transform));
        }
        else
        {
            return -1;
        }

        OnHP_Wallsers.Add(owner);
        ActiveHP_Indexes.Add(index);
        return index;
    }

    /// <summary>
    /// Puts the owner's shown bar on that health at once, without the count towards it. The home's fall freezes the
    /// night under the game-over view, and a bar still counting down from the last blow would stay on health the home
    /// no longer has.
    /// </summary>
    public void Settle_HP(Component owner, float hp)
    {
        if (OnHP_Wallsers.IndexOf(owner) is var shown and >= 0)
            HP_UIs[ActiveHP_Indexes[shown]].Settle(hp);
    }

    /// <summary>Hands the bar back to the free list.</summary>
    public void HP_Remowe(int index)
    {
        var position = ActiveHP_Indexes.IndexOf(index);
        if (position < 0)
            return;

        ActiveHP_Indexes.RemoveAt(position);
        OnHP_Wallsers.RemoveAt(position);
        PassivHP_Indexes.Add(index);
    }

    private void StepHealthBars()
    {
        for (var i = 0; i < HP_UIs.Count; i++)
        {
            if (HP_UIs[i].Working)
                HP_UIs[i].Step();
        }
    }
}
