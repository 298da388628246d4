namespace Kestrum.Behaviours;

/// <summary>A clip animation block of an event box: plays a named clip, or the default one, now or after a delay.</summary>
public sealed class PlayAnim : ISelfTriggeredBlock
{
    /// <summary>The clip name that stands for the animation's default clip.</summary>
    public const string DefaultClipName = "Null";

    public string AnimationID = "null";

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>The animation to play; when none, the one on the box's object.</summary>
    public ClipAnimation? _animation;

    /// <summary>The clip to play; <see cref="DefaultClipName"/> for the default one.</summary>
    public string AnimtionClipName = DefaultClipName;

    /// <summary>Seconds before playing; 0 or less plays at once.</summary>
    public float StartTtime;

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool PlayAnimStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int PlayAnimTime;

    string? IBoxBlock.Key => AnimationID;

    CollYourSelf ISelfTriggeredBlock.CollWhen => CollWhen;

    void IBoxBlock.Run(EventBox box)
    {
        if (!CallCount.Pass(How_Much_Colls, ref PlayAnimStoped, ref PlayAnimTime, Coll_Cunt))
            return;

        if (StartTtime <= 0)
            Play(box, _animation, AnimtionClipName, AnimationID);
        else
            box.StartRoutine(PlayLater(box, _animation, AnimtionClipName, AnimationID));
    }

    private static void Play(EventBox box, ClipAnimation? animation, string clipName, string id)
    {
        animation ??= box.Get<ClipAnimation>();
        if (animation is null)
            box.LogError($"you tryed to start animation but animation with ID({id}) == null");
        else if (clipName == DefaultClipName && animation.DefaultClip is null)
            box.LogError($"you trayed to start animation but animation with ID({id})dosnt have any animationClip!");
        else if (clipName == DefaultClipName)
            animation.Play();
        else if (!animation.Play(clipName))
            box.LogError($"you trayed to start animationClip({clipName})but animation with ID({id})dosnt have!");
    }

    // The block's settings are taken when the delay starts; the box's own animation is looked for when it ends.
    private IEnumerator<Wait> PlayLater(EventBox box, ClipAnimation? animation, string clipName, string id)
    {
        yield return Wait.Seconds(StartTtime);
        Play(box, animation, clipName, id);
    }
}
