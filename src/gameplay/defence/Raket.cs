namespace Duskhold.Gameplay.Defence;

/// <summary>A flying rocket: on arrival it tells its listeners, who make its explosion.</summary>
public sealed class Raket : Flyer
{
    /// <summary>Made where the rocket arrives.</summary>
    public Template? explosion;

    /// <summary>Run with the rocket when it arrives.</summary>
    public CallbackList<Raket> OnFinsh = [];

    public void Play(Vector3 start, Transform target, Action<Raket> finished)
    {
        OnFinsh.Add(finished);
        Play(start, target);
    }

    public void Play(Vector3 start, Vector3 end, Action<Raket> finished)
    {
        OnFinsh.Add(finished);
        Play(start, end);
    }

    public override void Finished()
    {
        OnFinsh.Invoke(this);
        base.Finished();
    }
}
