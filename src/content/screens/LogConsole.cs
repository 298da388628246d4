using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;

namespace Duskhold.Content.Screens;

/// <summary>
/// The hidden log console: a small button at the lower right, revealed by four fingers held for two seconds, opens a
/// panel of the log with buttons to listen, stop and clear.
/// </summary>
public static class LogConsole
{
    private const float PanelWidth = 620;
    private const float LogHeight = 360;
    private const int MaxCharacters = 6000;

    public static SceneObject Build()
    {
        var shown = Label("", Theme.SmallSize).Named("Log");
        var text = shown.Require<Text>();
        (text.AlignX, text.AlignY) = (Align.Start, Align.Start);
        shown.Sized(null, LogHeight);
        var console = new ZUMS_LogSystem { ShowPlace = text, MaxCharCount = MaxCharacters };
        var panel = Card("Log panel", "Log", Column(
                shown,
                Row(Button("Listen", console.EnableLogger, Tone.Go), Button("Stop", console.DisableLogger), Button("Clear", console.fullClear, Tone.Stop))))
            .Inactive();
        panel.Require<Widget>().Width = PanelWidth;
        var opener = IconButton("Log button", Icons.Info, () => panel.SetActive(!panel.ActiveSelf), Tone.Plain, 48)
            .Placed(Align.End, Align.End, new Insets(0, 0, Theme.Space(2), Theme.Space(12))).Inactive();
        console.logShowerButton = opener;
        return new SceneObject("Log console").With(new Widget { AlignX = Align.Fill, AlignY = Align.Fill }, console).Holding(panel, opener);
    }
}
