namespace Kestrum.Behaviours;

/// <summary>Which state of a key fires a <see cref="KeysBlock"/> ("use type").</summary>
public enum UesKeyTuyp
{
    /// <summary>The key went down this frame.</summary>
    OnDown = 0,

    /// <summary>Every frame the key is held, the frame it went down included.</summary>
    OnDrag = 1,

    /// <summary>The key came up this frame.</summary>
    OnUp = 2,
}
