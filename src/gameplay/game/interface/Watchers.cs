using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>A watcher of the button hub: each frame it raises one of its two callback lists.</summary>
public abstract class RK_Watcher
{
    public CallbackList OnTrue = [];

    public CallbackList OnFalse = [];

    /// <summary>Raises <see cref="OnTrue"/> when the condition holds, else <see cref="OnFalse"/>.</summary>
    public void Raise()
    {
        if (Holds())
            OnTrue.Invoke();
        else
            OnFalse.Invoke();
    }

    protected abstract bool Holds();
}

/// <summary>Watches the difficulty.</summary>
public sealed class HEN_Svicher : RK_Watcher
{
    /// <summary>The difficulty that holds.</summary>
    public Hen hen;

    protected override bool Holds() => (int)hen == TController.On_Mode_Indexs;
}

/// <summary>Watches the phase.</summary>
public sealed class DayEventRK : RK_Watcher
{
    /// <summary>The phase that holds.</summary>
    public DayTuyp hen;

    protected override bool Holds() => hen == TController.OnDay;
}

/// <summary>Watches whether a difficulty is open.</summary>
public sealed class HEN_Svicher_isOpen : RK_Watcher
{
    /// <summary>The difficulty whose opening is watched.</summary>
    public Hen hen;

    protected override bool Holds() => TController._IsOPenMode((int)hen);
}

/// <summary>Watches the language.</summary>
public sealed class IsLangvageRK : RK_Watcher
{
    public language language;

    protected override bool Holds() => (int)language == ZL.CurrentLanguage;
}

/// <summary>Watches whether the cycle lies within x to y, both included.</summary>
public sealed class IsLeveRK : RK_Watcher
{
    /// <summary>The lowest (x) and highest (y) cycle that hold.</summary>
    public Vector2Int vector2;

    protected override bool Holds() => vector2.X <= TController.Night_Levl && TController.Night_Levl <= vector2.Y;
}
