namespace Kestrum.Behaviours;

/// <summary>
/// Turns triggers into actions without code of its own: a designer fills its modules, each a switch and a list of
/// blocks of one kind. A module whose switch is off is reached by no road, except that <see cref="_PlayAudio"/> does
/// not ask its switch. The box never adds, removes or reorders blocks; its lists are walked in order.
/// </summary>
public sealed partial class EventBox : Component
{
    /// <summary>A design tool's convenience: the box's object is the one picked. The running game ignores it.</summary>
    public bool uesSelectionBase;

    /// <summary>The box's object is kept across scene loads from the moment the box is created.</summary>
    public bool DontDestroyer;

    /// <summary>Which module sections a design tool shows.</summary>
    public UesEvent _UesEvent;

    /// <summary>Switches on the plain callback lists run by id.</summary>
    public bool JustCallList;
    public List<ListEvents> SystemCall = [];

    /// <summary>Switches on the repeating timers.</summary>
    public bool _UpdateTime;
    public List<PlayUpdateTime> SystemUpdate = [];

    /// <summary>Switches on the clip animations.</summary>
    public bool UesAnimation;
    public List<PlayAnim> SystemAnimation = [];

    /// <summary>Switches on the delayed callback lists.</summary>
    public bool UesCoroutine;
    public List<PlayCoratin> SystemCoroutine = [];

    /// <summary>Switches on the keyboard blocks.</summary>
    public bool UesKay;
    public List<KeysBlock> SystemKays = [];

    /// <summary>Switches on the delayed destroys.</summary>
    public bool UesDestroy;
    public List<DestroyBlock> SystemDestroy = [];

    /// <summary>Switches on the spawns.</summary>
    public bool UesInstantiate;
    public List<InstantiateBlock> SystemInstantiate = [];

    /// <summary>Switches on the scene loads.</summary>
    public bool _LoadScane;
    public List<ListScanes> SystemScanes = [];

    /// <summary>Switches on the routing of names to scene objects or boxes.</summary>
    public bool Message;
    public List<SystemSendMessage> systemSends = [];

    /// <summary>Switches on the routing of an id to a random box.</summary>
    public bool _RandomSysem;
    public List<SystemRandom> systemRandom = [];

    /// <summary>Switches on the contact blocks.</summary>
    public bool _physicFiller;
    public List<SystemOnPhiscs> _physicBox = [];

    /// <summary>Switches on the sound blocks for every road but <see cref="_PlayAudio"/>.</summary>
    public bool _AudioPlayer;
    public List<AudioEvent> audioPlayers = [];

    /// <summary>Switches on the group blocks, which switch objects or components.</summary>
    public bool _GropeSystem;
    public List<GroupSystem> groupSystem = [];

    /// <summary>Switches on the lifecycle blocks.</summary>
    public bool _LifeCycleEvents;
    public List<LifeCycleEvents> LifeCycleEventsList = [];

    /// <summary>Switches on the callback lists limited by a stored count.</summary>
    public bool UesSavedCountUtility;
    public List<SavedCountUtility> SavedCountUtility_Call = [];

    /// <summary>Switches on the pointer blocks; the pointer self-triggers run either way.</summary>
    public bool _OnInputMouse;
    public List<SystemInput> systemInputs = [];

    /// <summary>A press that began on the box's interface element is held, and the pointer is over the element.</summary>
    public bool UI_pressing;

    /// <summary>A press began on the box's interface element and has not been released.</summary>
    public bool UI_pressing_Started;

    /// <summary>A random point of the box between two corners, drawn x first, then y, then z.</summary>
    public static Vector3 GetRandom(Vector3 min, Vector3 max)
    {
        var x = RandomGenerator.Float(min.X, max.X);
        var y = RandomGenerator.Float(min.Y, max.Y);
        var z = RandomGenerator.Float(min.Z, max.Z);
        return new(x, y, z);
    }

    /// <summary>The delayed spawn of a block's by-id road: the gate is asked when the wait ends.</summary>
    public IEnumerator<Wait> WaitTime(InstantiateBlock block)
    {
        yield return Wait.Seconds(block.InstlTime);
        block.GateAndSpawn(this);
    }

    /// <summary>The text in the form every message of a box takes.</summary>
    internal string Report(string text) => $"{Object.Name}'s EventBox : {text}";

    internal void LogError(string text) => Log.Error(Report(text));
}
