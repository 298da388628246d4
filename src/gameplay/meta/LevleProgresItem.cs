using System.Globalization;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>A cycle marker of the home page: passed, current or ahead.</summary>
public sealed class LevleProgresItem : Component
{
    public CallbackList OnProgres = [];
    public CallbackList OnNotProgres = [];
    public CallbackList OnDone = [];
    public CallbackList OnNotDone = [];

    public List<Text> NameText = [];

    /// <summary>The cycle it stands for.</summary>
    public int Mylevl;

    /// <summary>It is this cycle.</summary>
    public bool isOnProgres => Mylevl == TController.Night_Levl;

    /// <summary>The cycle is past.</summary>
    public bool isDone => Mylevl < TController.Night_Levl;

    protected override void OnEnabled()
    {
        (isOnProgres ? OnProgres : OnNotProgres).Invoke();
        (isDone ? OnDone : OnNotDone).Invoke();
        foreach (var text in NameText)
            text.Value = Mylevl.ToString(CultureInfo.InvariantCulture);
    }
}
