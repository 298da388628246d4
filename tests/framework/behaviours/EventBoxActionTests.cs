/*
 * Checks the actions an EventBox can carry out: playing clips, delayed callbacks, destroying,
 * spawning, loading scenes, passing calls to other boxes, switching groups, stored counters and
 * sounds. The usual path is to put a box on an object with On, turn on a module by its flag, add a
 * block with an ID, call the module's entry with that ID and look at the effect. Delays pass as
 * the stage's clock is advanced, and expected errors are registered before the call that logs
 * them.
 */
using Duskhold.Tests.Framework;
using Kestrum.Behaviours;
using static Duskhold.Tests.Framework.Behaviours.Boxes;

namespace Duskhold.Tests.Framework.Behaviours;

public class EventBoxActionTests
{
    /// <summary>
    /// The clip name is text: the word Null selects the default clip, and another name is looked up
    /// in Clips. Spin is not found and is reported even though a default exists, so there is no
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Null", "")]
    [InlineData(true, true, "Wave", "")]
    [InlineData(false, false, "Null", "Totem's EventBox : you tryed to start animation but animation with ID(jump) == null")]
    [InlineData(true, false, "Null", "Totem's EventBox : you trayed to start animation but animation with ID(jump)dosnt have any animationClip!")]
    [InlineData(true, true, "Spin", "Totem's EventBox : you trayed to start animationClip(Spin)but animation with ID(jump)dosnt have!")]
    public void An_animation_block_plays_the_object_s_clip_or_says_what_it_lacks(
        bool hasAnimation, bool hasDefault, string clipName, string error) => Launch.Bare(stage =>
    {
        var totem = new SceneObject("Totem");
        var animation = hasAnimation ? totem.Add(new ClipAnimation { Clips = [new AnimationClip("Wave", 1)] }) : null;
        animation?.DefaultClip = hasDefault ? new AnimationClip("Bounce", 1) : null;
        totem.Add(new EventBox { UesAnimation = true, SystemAnimation = [new() { AnimationID = "jump", AnimtionClipName = clipName }] });
        if (error != "")
            stage.ExpectError(error);

        totem.Require<EventBox>()._PlayAnimation("jump");

        Assert.Equal(error == "", animation?.IsPlaying ?? false);
    });

    [Fact]
    public void A_delayed_animation_on_an_inactive_object_uses_up_its_call_and_plays_nothing() => Launch.Bare(static stage =>
    {
        var box = On("Sleeper", new EventBox { UesAnimation = true });
        box.SystemAnimation.Add(new() { AnimationID = "jump", StartTtime = 1, How_Much_Colls = HowMuch.Count, Coll_Cunt = 5 });
        box.Object.SetActive(false);

        box._PlayAnimation("jump");
        stage.Seconds(2);

        // The call counts against the limit of 5 although the object is inactive and the delay has
        // passed without playback.
        Assert.Equal(1, box.SystemAnimation[0].PlayAnimTime);
    });

    [Fact]
    public void A_delayed_callback_list_waits_a_fresh_random_delay_for_each_call() => Launch.Bare(static stage =>
    {
        List<float> heard = [];
        var box = On("Box", new EventBox { UesCoroutine = true });
        box.SystemCoroutine.Add(new() { CoroutineID = "later", randomTime = RandomFloat.Random, MinTime = 1, MaxTime = 3, OnTimeEnt = [() => heard.Add(Time.Now)] });
        var calledAt = Time.Now;

        box._PlayCoroutineEvent("later");
        box._PlayCoroutineEvent("later");
        // The 3.1 seconds cover the longest delay, and the 0.05 allowed above the maximum of 3
        // leaves room for the frame in which a wait ends. Both calls stay pending side by side;
        // the second does not replace the first.
        stage.Seconds(3.1f);

        Assert.Equal(2, heard.Count);
        Assert.All(heard, at => Assert.InRange(at - calledAt, 1, 3.05f));
    });

    [Fact]
    public void A_delayed_destroy_takes_its_object_then_complains_when_it_is_gone() => Launch.Bare(static stage =>
    {
        var destroyed = 0;
        var crate = new SceneObject("Crate");
        var box = On("Box", new EventBox { UesDestroy = true });
        box.SystemDestroy.Add(new() { DestroyId = "smash", DetryoTime = 0.5f, DestroyObject = crate, OnDestroyed = [() => destroyed++] });
        stage.ExpectError("Box's EventBox : you trayed to start destroy but Object with ID(smash)dosnt have!");

        box._StartDestroyEvent("smash");
        stage.Seconds(0.4f);
        Assert.True(crate.Exists());
        stage.Seconds(0.2f);
        Assert.False(crate.Exists());

        // The crate is gone by now, so this call, made through the broadcast by ID, logs the error
        // and does not count as a destruction.
        box.CollAllIdFunction("smash");
        stage.Seconds(1);
        Assert.Equal(1, destroyed);
    });

    [Fact]
    public void A_spawn_block_of_count_is_skipped_by_its_entry_once_used_up() => Launch.Bare(static _ =>
    {
        var spawned = 0;
        var box = On("Box", new EventBox { UesInstantiate = true });
        box.SystemInstantiate.Add(new()
        {
            InstalId = "drop",
            InstantiateObject = Crate,
            How_Much_Colls = HowMuch.Count,
            NeedCount = 2,
            OnInstantiate = [() => spawned++],
        });

        for (var call = 0; call < 3; call++)
            box._StartInstantiate("drop");

        Assert.Equal(2, spawned);
        Assert.True(box.SystemInstantiate[0].stoped);
    });

    [Fact]
    public void A_delayed_spawn_of_one_asks_its_gate_when_each_wait_ends() => Launch.Bare(static stage =>
    {
        var box = On("Box", new EventBox { UesInstantiate = true });
        box.SystemInstantiate.Add(new() { InstalId = "drop", InstantiateObject = Crate, How_Much_Colls = HowMuch.one, InstlTime = 2 });

        box._StartInstantiate("drop");
        stage.Seconds(1);
        // This call comes at 1 second, while the first still waits, so both waits run. The first
        // ends at 2 and spawns; the second ends at 3, finds the one spawn used and does nothing.
        // The checks at 2.5 and 3.5 seconds see a single Marker.
        box._StartInstantiate("drop");
        stage.Seconds(1.5f);
        Assert.Single(Scenes.FindAll<Marker>());
        stage.Seconds(1);

        Assert.Single(Scenes.FindAll<Marker>());
    });

    [Theory]
    [InlineData(Need_Transform_Position.Parent, TransformTuyp.World, true, 10, 6, 0, 1)]
    [InlineData(Need_Transform_Position.Vector3, TransformTuyp.World, true, 5, 5, 5, 1)]
    [InlineData(Need_Transform_Position.Vector3, TransformTuyp.Local, true, 5, 5, 5, 1)]
    [InlineData(Need_Transform_Position.Need_Transform, TransformTuyp.World, false, 10, 0, 0, 3)]
    [InlineData(Need_Transform_Position.Me_Trnsform_And_V3, TransformTuyp.World, false, 1, 0, 0, 2)]
    [InlineData(Need_Transform_Position.Me_Trnsform_And_V3, TransformTuyp.World, true, 1, 2, 0, 2)]
    [InlineData(Need_Transform_Position.Vector3_Random, TransformTuyp.World, true, 1, 0, 0, 1)]
    public void A_spawn_places_its_clone_by_its_kind(
        Need_Transform_Position kind, TransformTuyp space, bool usePosition, float x, float y, float z, float scale) => Launch.Bare(_ =>
    {
        // The values tell the kinds apart. Parent carries the offset of 2 through the anchor's
        // scale of 3, giving y 6. Need_Transform takes the anchor's place and scale.
        // Me_Trnsform_And_V3 starts from the clone's own place at x 1, adds the offset when
        // usePosition is set, and its scale comes to 2. Vector3_Random has no range here and
        // leaves the crate as its template made it.
        var anchor = new SceneObject("Anchor").At(10, 0, 0).Scaled(3);
        var box = On("Box", new EventBox { UesInstantiate = true });
        box.SystemInstantiate.Add(new()
        {
            InstalId = "drop",
            InstantiateObject = Crate,
            PositionTuyp = kind,
            TransformTuyp = space,
            NeeObject = anchor.Transform,
            UesPosition = usePosition,
            NeedPosition = kind == Need_Transform_Position.Vector3 ? new(5, 5, 5) : new(0, 2, 0),
            NeedLocalScale = Vector3.One,
            Ues_Transform_position = true,
            Ues_Transform_localScale = true,
        });

        box._StartInstantiate("drop");

        var clone = Scenes.Find<Marker>()!.Transform;
        Assert.Equal(new Vector3(x, y, z), clone.Position);
        Assert.Equal(scale, clone.WorldScale.X);
    });

    [Fact]
    public void A_scene_load_block_can_load_the_active_scene_again() => Launch.Bare(static stage =>
    {
        Scenes.Define("Meadow", static () => On("Box", new EventBox
        {
            _LoadScane = true,
            SystemScanes = [new() { EventID = "again", How_Much_Colls = HowMuch.one }],
        }));
        Scenes.LoadNow("Meadow");
        var first = Scenes.Find<EventBox>()!;

        first._LoadScaneFunction("again");
        first._LoadScaneFunction("again");
        // The load has replaced the scene once this frame is over. The factory then builds a new
        // box, so its one-time block is fresh whatever was used up in the first box.
        stage.Frames();

        Assert.True(first.IsDestroyed);
        Assert.Equal("Meadow", Scenes.Active.Name);
        Assert.False(Scenes.Find<EventBox>()!.SystemScanes[0].ListEventsStoped);
    });

    [Fact]
    public void Routing_gives_every_target_the_first_name_before_any_gets_the_second() => Launch.Bare(static _ =>
    {
        List<string> trace = [];
        EventBox Target(string name) => Listening(trace, name, Noting(trace, "a", $"{name} a"), Noting(trace, "b", $"{name} b"));
        var box = On("Box", new EventBox { Message = true });
        // The names form the outer loop and the boxes the inner one, so both targets get a before
        // either gets b.
        box.systemSends.Add(new() { ID = "go", CollTuyp = MessageOptions.EventBox, UesGrops = true, boxGrops = [Target("left"), Target("right")], Message = ["a", "b"] });

        box._CollSendMessage("go");

        Assert.Equal(["left a", "right a", "left b", "right b"], trace);
    });

    [Fact]
    public void Random_routing_reaches_only_live_boxes_and_says_when_there_are_none() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var gone = Listening(trace, "Gone", Noting(trace, "pick", "gone"));
        gone.Object.DestroyNow();
        var box = On("Box", new EventBox
        {
            _RandomSysem = true,
            systemRandom =
            [
                new() { ID = "pick", eventBoxes = [gone, Listening(trace, "Live", Noting(trace, "pick", "live"))], ListOfOneMasage = "pick" },
                new() { ID = "dead", eventBoxes = [gone, null] },
                new() { ID = "empty" },
            ],
        });
        stage.ExpectError("Error Random WithId <dead> All List is null");
        stage.ExpectError("Error Random WithId <empty> List.Count == 0");

        // The choice is random, so one call could miss the destroyed box by luck; eight calls make
        // it nearly certain that such boxes are left out.
        for (var call = 0; call < 8; call++)
            box._CollRandomSystem("pick");
        box._CollRandomSystem("dead");
        box._CollRandomSystem("empty");

        Assert.Equal(Enumerable.Repeat("live", 8), trace);
    });

    [Fact]
    public void A_group_block_switches_objects_components_and_bodies() => Launch.Bare(static _ =>
    {
        var lamp = new SceneObject("Lamp");
        var body = new RigidBody { IsKinematic = true };
        var collider = new BoxCollider();
        var sound = new AudioSource();
        new SceneObject("Cart").With(body, collider, sound);
        var box = On("Box", new EventBox
        {
            _GropeSystem = true,
            groupSystem =
            [
                new() { ID = "night", Objectos = [lamp, null], ObjectosActiver = [false, true] },
                new() { ID = "night", Mode = GroupWorkerMode.ActiverComponent, ComponentObjectos = [body, collider, body.Transform, sound], ObjectosActiver = [true, false, false, false] },
            ],
        });

        // Both blocks share the ID and both run. Entries and switches pair up by index, and the
        // null entry is passed over. For a body true means not kinematic, so its starting value of
        // true turns false; the collider is disabled, while the sound source stays enabled despite
        // its false.
        box._CollGroupSystem("night");

        Assert.Equal((false, false, false, true), (lamp.ActiveSelf, body.IsKinematic, collider.Enabled, sound.Enabled));
    });

    [Fact]
    public void A_stored_counter_acts_its_number_of_times_across_restarts() => Launch.Bare(static _ =>
    {
        var acted = 0;
        var box = On("Box", new EventBox { UesSavedCountUtility = true });
        box.SavedCountUtility_Call.Add(new() { ID = "welcome", HowMuch_Colls = 1, PlayerEvent = [() => acted++] });

        box._CollSavedCountUtility("welcome");
        box._CollSavedCountUtility("welcome");

        Assert.Equal(1, acted);
    }).LaunchBare(static _ =>
    {
        // A new launch has a new box, block and local count, so 0 can only come from the count
        // stored under the ID welcome, which the first launch used up.
        var acted = 0;
        var box = On("Box", new EventBox { UesSavedCountUtility = true });
        box.SavedCountUtility_Call.Add(new() { ID = "welcome", HowMuch_Colls = 1, PlayerEvent = [() => acted++] });

        box._CollSavedCountUtility("welcome");

        Assert.Equal(0, acted);
    });

    [Fact]
    public void The_sound_entry_plays_while_the_sound_module_is_off_but_the_broadcast_does_not() => Launch.Bare(static stage =>
    {
        SoundShelf.Shelve(SoundShelf.Sound("Bell", SoundShelf.Clip("bell")));
        var box = On("Box", new EventBox { audioPlayers = [new() { ID = "ring", NeedIDAudio = "Bell" }] });

        // The sound module's flag is not set on this box. The broadcast by ID respects that and
        // starts no source, but the direct entry plays anyway.
        box.CollAllIdFunction("ring");
        Assert.Empty(SoundShelf.Sources());
        box._PlayAudio("ring");

        Assert.Single(SoundShelf.Sources());
    });

    /// <summary>
    /// The factory makes the object anew for a spawn. The Marker lets a test find clones by type,
    /// and the x of 1 shows whether a clone kept its own place.
    /// </summary>
    private static Template Crate { get; } = new("Crate", static () => new SceneObject("Crate").With(new Marker()).At(1, 0, 0));

    private sealed class Marker : Component;
}
