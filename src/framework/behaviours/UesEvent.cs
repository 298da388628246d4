namespace Kestrum.Behaviours;

/// <summary>Which module sections of an event box a design tool shows ("use event"). The running game ignores it.</summary>
[Flags]
public enum UesEvent
{
    Nothing = 0,
    Instantiate = 1,
    LifeCycleEvents = 2,
    AudioPlayer = 8,
    JustCallList = 16,
    UpdateTime = 32,
    Animation = 64,
    UesCoroutine = 128,
    UesKay = 256,
    UesDestroy = 512,
    LoadScane = 2048,
    physicFiller = 4096,
    OnMouseInput = 8192,
    SendMessage = 16384,
    GropeSystem = 32768,
    RandomMeneger = 131072,
    SavedCountUtility = 262144,
}
