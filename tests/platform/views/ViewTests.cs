/*
 * Checks how a View shows and hides, and how a ViewGraph moves between sets of views. Hiding takes
 * time: a view stops being visible at once, but its object stays active until the exit has run.
 * The graph changes its active node within Send, so a test can read it straight away without
 * running frames.
 */
using static Duskhold.Tests.Platform.Widgets.Parts;

namespace Duskhold.Tests.Platform.Views;

public class ViewTests
{
    [Fact]
    public void A_hiding_view_stays_active_but_a_double_click_acts_once() => Launch.Bare(static stage =>
    {
        List<string> clicks = [];
        var view = new View();
        Page(Box("Window", new()).Holding(Pushable("Collect", clicks)).Inactive().With(view));
        stage.Find("Collect").Require<Button>().Clicked.Add(view.Hide);

        view.Show();
        Assert.True(view is { IsVisible: true, IsShowing: true, IsLive: true });
        var button = stage.Reach("Collect");
        stage.Click(button);
        stage.Click(button);
        Assert.Single(clicks);
        // Between these two states the view is on its way out. The second click fell in that gap
        // and was not counted.
        Assert.True(view is { IsVisible: false, IsLive: true });

        stage.Seconds(view.Seconds);
        Assert.False(view.Object.ActiveSelf);
    });

    [Fact]
    public void A_view_whose_parent_goes_in_mid_exit_does_not_come_back_with_it() => Launch.Bare(static stage =>
    {
        var bar = new View();
        var parent = Box("Play", new()).Holding(Box("Bar", new()).With(bar));
        Page(parent);

        bar.Hide();
        parent.SetActive(false);
        parent.SetActive(true);
        // The parent went inactive before any frame could finish the exit, so the bar must end it
        // there or it would reappear with the parent.
        Assert.False(bar.Object.ActiveSelf);
    });

    [Fact]
    public void The_graph_switches_within_the_call_and_back_retraces_its_steps() => Launch.Bare(static stage =>
    {
        var (play, pause, settings) = (Window("Play"), Window("Pause"), Window("Settings"));
        var graph = new ViewGraph
        {
            Nodes =
            [
                new ViewNode("Play", play).LeadsTo("Pause"),
                new ViewNode("Pause", play, pause).LeadsTo("Settings"),
                new ViewNode("Settings", settings),
            ],
            Anywhere = new ViewNode("Anywhere").LeadsTo(ViewGraph.Back),
        };
        Page(play.Object, pause.Object, settings.Object).With(graph);

        // Play leads only to Pause, so this request is ignored.
        ViewGraph.Send("Settings");
        Assert.Equal("Play", graph.ActiveNode);
        ViewGraph.Send("Pause");
        // The Pause node lists both views, which keeps play in sight behind it.
        Assert.True(pause.IsLive && play.IsVisible);
        ViewGraph.Send("Settings");
        Assert.False(play.IsVisible);

        // Back goes from Settings to Pause, then to Play; the third call finds no earlier step and
        // stays.
        foreach (var expected in (string[])["Pause", "Play", "Play"])
        {
            stage.Seconds(0.5f);
            ViewGraph.Send(ViewGraph.Back);
            Assert.Equal(expected, graph.ActiveNode);
        }
    });

    private static View Window(string name) =>
        Box(name, new()).Inactive().Add<View>();
}
