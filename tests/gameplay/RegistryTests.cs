/*
 * Checks two static lookups: RK_Linc, which finds tagged scene objects, and ui_helper with
 * ui_eventer, which find named objects and run named events. Both tests run inside Launch.Bare and
 * build their own scene objects there. The order of steps matters in both, since a lookup fixes
 * what RK_Linc knows and a later registration can replace an earlier name in ui_helper.
 */
using Duskhold.Gameplay.Game.Interface;

namespace Duskhold.Tests.Gameplay;

public class RegistryTests
{
    [Fact]
    public void The_registries_are_built_once_from_the_tagged_objects_then_present_inactive_ones_included() => Launch.Bare(static stage =>
    {
        var bar = new SceneObject("Top bar").With(new RK_Linc { Links = RK_Linc.LincType.GamePlay_Up }).Inactive();

        // This first lookup fills the registry, so the bar has to exist before it. The bar is
        // inactive and is still found.
        Assert.Same(bar.Transform, RK_Linc.Get(RK_Linc.LincType.GamePlay_Up));
        Assert.True(RK_Linc.GetList(RK_Linc.LincTypeList.AudioSliderMusik).IsEnpty());

        // Added after the registry was filled, so neither of its links is seen: the single lookup
        // throws, while the list lookup gives an empty list.
        new SceneObject("Late").Add(new RK_Linc { Links = RK_Linc.LincType.GamePlay_Down, List_Links = RK_Linc.LincTypeList.AudioSliderMusik });
        Assert.Throws<KeyNotFoundException>(static () => RK_Linc.Get(RK_Linc.LincType.GamePlay_Down));
        Assert.True(RK_Linc.GetList(RK_Linc.LincTypeList.AudioSliderMusik).IsEnpty());
        Assert.Single(RK_Linc.GetList(RK_Linc.LincTypeList.All).ToArray());
    });

    [Fact]
    public void Named_objects_register_when_created_and_named_events_run_their_handlers_in_order() => Launch.Bare(static stage =>
    {
        var first = new SceneObject("First");
        var second = new SceneObject("Second");
        new SceneObject("Helper").Add(new ui_helper
        {
            items = [new() { name = "Panel", group = "Row", cont = first }, new() { name = "Panel", group = "Row", cont = second }],
        });
        // Both items share one name and one group. The name gives the later object, while the
        // group keeps both in the order they were listed.
        Assert.Same(second, ui_helper.Give("Panel"));
        Assert.Equal([first, second], ui_helper.GiveGroup("Row"));

        List<string> heard = [];
        ui_eventer.Follow("tutorial next step", () => heard.Add("a"));
        ui_eventer.Follow("tutorial next step", () => heard.Add("b"));
        var button = new SceneObject("Next").With(new Button()).Add(new ui_button_eventer { EventNameOnClick = "tutorial next step" });
        button.Require<Button>().Clicked.Invoke();
        // Clearing drops both handlers, so the call after it adds nothing to the heard list.
        ui_eventer.Clear("tutorial next step");
        ui_eventer.CallEvent("tutorial next step");
        ui_eventer.CallEvent("never registered");

        Assert.Equal(["a", "b"], heard);
        Assert.Contains(stage.Logged, static entry => entry.Message == "calling event never registered");
    });
}
