using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

/// <summary>A shooter that must reload, on game time, between two shots.</summary>
public class Reloder : Shooter
{
    /// <summary>Seconds to reload.</summary>
    public float ReloderTime;

    /// <summary>Seconds of game time since the last shot.</summary>
    public float _ReloderTime;

    /// <summary>Fires when reloaded and starts reloading again; otherwise does nothing.</summary>
    public override void Shot(Vector3 point)
    {
        if (!RedyToShot())
            return;

        _ReloderTime = 0;
        base.Shot(point);
    }

    public bool RedyToShot() => ReloderTime <= _ReloderTime;

    /// <summary>The share of the reload done: 1 or more when ready.</summary>
    public float GetRelodTime() => _ReloderTime / ReloderTime;

    protected override void OnFrame()
    {
        base.OnFrame();
        _ReloderTime += DeltaTime.GameDeltaTime;
    }
}
