using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The first-play tutorial: a scripted walk through the day screen with the guide, its speech, arrows, two camera moves
/// and three guided purchases. It runs while game time stands still, shows and hides the objects of the named-object
/// registry and moves on at the named interface events that the screen raises.
/// </summary>
public sealed partial class ui_tutorial_helper : Component
{
    public const string StartEvent = "tutorial_start";
    public const string NextEvent = "tutorial next step";
    public const string ShopOpenedEvent = "tutorial shop opened";
    public const string ApplyEvent = "tutorial apply button";

    /// <summary>Stored 1 once the tutorial is skipped or its closing word is shown.</summary>
    public const string LastTutorialKey = "LastTutorial";

    /// <summary>The registry group of every object of the tutorial.</summary>
    public const string GroupName = "TutorialGroup";

    /// <summary>The registry names of the guide's four poses.</summary>
    public const string HappyPose = "guide happy";
    public const string SadPose = "guide sad";
    public const string PointingPose = "guide pointing";
    public const string SecondPointingPose = "guide pointing up";

    public const string OkButton = "ok button tutorial";
    public const string CancelButton = "cancel button tutorial";

    /// <summary>The step the closing word is played at; no step leads to it.</summary>
    public const int ClosingStep = 16;

    /// <summary>The tutorial runs.</summary>
    public static bool tutorial_active;

    /// <summary>The step being played.</summary>
    public static int CurrentStep;

    /// <summary>Raised with a bought building's transform when it has been created.</summary>
    public static Action<Transform>? OnStartBuilding;

    /// <summary>Raised when a dragged building is released on a valid place.</summary>
    public static Action? OnChangeBuildingPosition;

    /// <summary>
    /// The tutorial holds its ok button back: the piece being placed may not be applied yet, by that button or any
    /// other way of applying it (the cursor's tick asks here too).
    /// </summary>
    public static bool PlacingWithheld => tutorial_active && okWithheld;

    private static bool okWithheld;

    /// <summary>The store's view.</summary>
    public View? ShopView;

    /// <summary>Shown while the tutorial runs: the way to skip it.</summary>
    public SceneObject? tutorial_button;

    /// <summary>The tower bought at step 10.</summary>
    public Transform? crossbow_tower;

    /// <summary>Mines bought at step 14.</summary>
    public int setedMineCount;

    /// <summary>The bought piece that <see cref="SetPos"/> moves (trns: transform).</summary>
    public Transform? trns;

    /// <summary>Where <see cref="SetPos"/> moves it.</summary>
    public Vector3 needPos;

    public Vector3 CameraNeedPosition;

    /// <summary>The orthographic size the camera is brought to, in world units of half the view's height.</summary>
    public float CameraNeedSize;

    /// <summary>The camera is held at its target; set at step 1 and kept.</summary>
    public bool cameraMoving;

    /// <summary>The camera moves by at most this many world units a second.</summary>
    private const float CameraSpeed = 15;

    /// <summary>The camera's size vector (size, size, size) moves by at most this many units a second.</summary>
    private const float CameraZoomSpeed = 25;

    /// <summary>Plays one step: every handler of the continue button goes first.</summary>
    public void PlayStep(int Step)
    {
        CurrentStep = Step;
        ui_eventer.Clear(NextEvent);
        if (Talks.TryGetValue(Step, out var talk))
            PlayTalk(talk);
        else
            PlayGuidedStep(Step);
    }

    /// <summary>The skip button: ends the tutorial at once and for good.</summary>
    public void SkipTutorial()
    {
        Data.Int(LastTutorialKey, 1);
        EndTutorial();
    }

    /// <summary>Moves the bought piece to where the step wants it; called by name 0.2 s after a guided purchase.</summary>
    public void SetPos()
    {
        if (trns.Exists())
            trns!.Position = needPos;
    }

    /// <summary>
    /// Ends the tutorial without marking it done, as leaving for the menu does: every tutorial object goes, time runs
    /// again, no handler is left behind, the store offers everything and the placement buttons are usable.
    /// </summary>
    public void EndTutorial()
    {
        HideTheGroup();
        tutorial_active = false;
        GlobalCommands.SetAvtiveTime(true);
        ForgetHandlers();
        SetPlacementButtons(usable: true, ok: true);
        RebuildShop();
        tutorial_button?.SetActive(false);
    }

    protected override void OnStart() => ui_eventer.Follow(StartEvent, Begin);

    protected override void OnFrame()
    {
        if (!tutorial_active)
            return;

        BuyTheTowerAgainIfGone();
        ForgetAMineGivenBack();
        AnswerTheNightButton();
        HoldTheCamera();
    }

    /// <summary>Brings the camera straight to its target, which holds it there while the tutorial runs.</summary>
    private void HoldTheCamera()
    {
        if (!cameraMoving || Camera.Main is not { } camera)
            return;

        var delta = Time.Delta;
        camera.Transform.Position = Platform.Maths.Step.Towards(camera.Transform.Position, CameraNeedPosition, CameraSpeed * delta);
        camera.OrthographicSize = Platform.Maths.Step.Towards(
            new Vector3(camera.OrthographicSize), new Vector3(CameraNeedSize), CameraZoomSpeed * delta).X;
    }

    /// <summary>Starts afresh: whatever an earlier run left behind is forgotten first.</summary>
    private void Begin()
    {
        ForgetHandlers();
        (setedMineCount, crossbow_tower, trns) = (0, null, null);
        tutorial_button?.SetActive(true);
        tutorial_active = true;
        GlobalCommands.SetAvtiveTime(false);
        CurrentStep = 0;
        RebuildShop();
        ui_eventer.Follow(ShopOpenedEvent, CoverTheStep);
        PlayStep(0);
    }

    private static void ForgetHandlers()
    {
        ui_eventer.Clear(NextEvent);
        ui_eventer.Clear(ShopOpenedEvent);
        ui_eventer.Clear(ApplyEvent);
        OnStartBuilding = null;
        OnChangeBuildingPosition = null;
    }

    /// <summary>The next query rebuilds the shop list under the current step, and the store shows it at once.</summary>
    private static void RebuildShop()
    {
        ShopAviables.initilized = false;
        TUIStore.Refresh();
    }

    private static void Show(params string[] names)
    {
        foreach (var name in names)
            ui_helper.Give(name)?.SetActive(true);
    }

    private static void Hide(params string[] names)
    {
        foreach (var name in names)
            ui_helper.Give(name)?.SetActive(false);
    }

    /// <summary>Hides every object of the tutorial's registry group.</summary>
    private static void HideTheGroup()
    {
        foreach (var member in ui_helper.GiveGroup(GroupName))
            member?.SetActive(false);
    }

    private static void Next(Action handler) => ui_eventer.Follow(NextEvent, handler);
}
