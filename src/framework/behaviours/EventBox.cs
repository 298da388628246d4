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

    public bool JustCallList;
    public List<ListEvents> SystemCall = [];
    public bool _UpdateTime;
    public List<PlayUpdateTime> SystemUpdate = [];
    public bool UesAnimation;
    public List<PlayAnim> SystemAnimation = [];
    public bool UesCoroutine;
    public List<PlayCoratin> SystemCoroutine = [];
    public bool UesKay;
    public List<KeysBlock> SystemKays = [];
    public bool UesDestroy;
    public List<DestroyBlock> SystemDestroy = [];
    public bool UesInstantiate;
    public List<InstantiateBlock> SystemInstantiate = [];
    public bool _LoadScane;
    public List<ListScanes> SystemScanes = [];
    public bool Message;
    public List<SystemSendMessage> systemSends = [];
    public bool _RandomSysem;
    public List<SystemRandom> systemRandom = [];
    public bool _physicFiller;
    public List<SystemOnPhiscs> _physicBox = [];
    public bool _AudioPlayer;
    public List<AudioEvent> audioPlayers = [];
    public bool _GropeSystem;
    public List<GroupSystem> groupSystem = [];
    public bool _LifeCycleEvents;
    public List<LifeCycleEvents> LifeCycleEventsList = [];
    public bool UesSavedCountUtility;
    public List<SavedCountUtility> SavedCountUtility_Call = [];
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
