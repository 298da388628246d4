namespace Duskhold.Platform.Views;

/// <summary>
/// A part of the interface that comes and goes with a short animation. Its object is active from <see cref="Show"/>
/// until the end of hiding. It takes input only while fully shown, so a double click never acts twice.
/// </summary>
public sealed class View : Component
{
    /// <summary>Canvas units from which a sliding view comes in.</summary>
    private const float SlideDistance = 96;

    /// <summary>The scale a popping view starts from.</summary>
    private const float PopStartScale = 0.82f;

    /// <summary>The strength of the entrance's back easing, which runs a little past its rest and settles.</summary>
    private const float Overshoot = 1.7f;

    /// <summary>Opacity gained per unit of progress: a view is opaque two thirds into its entrance.</summary>
    private const float FadeSpeed = 1.5f;

    private bool wanted;
    private float progress;

    public Entrance Entrance { get; set; }

    /// <summary>Seconds that the entrance and the exit each take.</summary>
    public float Seconds { get; set; } = 0.18f;

    /// <summary>The part that moves; none moves the whole view.</summary>
    public Transform? Body { get; set; }

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsVisible => wanted;

    /// <summary>In the middle of its entrance.</summary>
    public bool IsShowing => wanted && progress < 1;

    internal bool TakesInput => wanted && progress >= 1;

    internal float Opacity => Math.Min(1, progress * FadeSpeed);

    public void Show()
    {
        wanted = true;
        Object.SetActive(true);
    }

    public void ShowAtOnce()
    {
        Pose(1);
        Show();
    }

    public void Hide()
    {
        wanted = false;
        if (!IsLive)
            Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        wanted = Object.ActiveSelf;
        Pose(wanted ? 1 : 0);
    }

    // Activating the object is as good as showing the view.
    protected override void OnEnabled() => wanted = true;

    protected override void OnDisabled()
    {
        if (wanted && Object.ActiveSelf)
            return;

        wanted = false;
        Pose(0);
        Object.SetActive(false);
    }

    protected override void OnAnimate()
    {
        if (TakesInput)
            return;

        Pose(Step.Towards(progress, wanted ? 1 : 0, Time.Delta / Seconds));
        if (!wanted && progress <= 0)
            Object.SetActive(false);
    }

    private void Pose(float newProgress)
    {
        progress = newProgress;
        var rest = 1 - progress;
        var away = rest * rest * ((Overshoot + 1) * rest - Overshoot);
        var body = Body ?? Transform;
        if (Entrance == Entrance.Pop)
            body.LocalScale = new(float.Lerp(1, PopStartScale, away));
        else if (Entrance != Entrance.Fade)
            body.LocalPosition = Direction() * SlideDistance * away;
    }

    private Vector3 Direction() => Entrance switch
    {
        Entrance.FromTop => -Vector3.UnitY,
        Entrance.FromBottom => Vector3.UnitY,
        Entrance.FromLeft => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };
}
