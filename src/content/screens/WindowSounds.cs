using Duskhold.Content.Sounds;
using Kestrum;

namespace Duskhold.Content.Screens;

/// <summary>
/// The sounds of the windows coming and going, heard once a frame after everything has moved: a window that opens
/// sounds its own news or a plain opening, one that closes sounds its closing. When several change in one frame only
/// one is heard at once, the biggest news, and a second piece of news follows a moment later; a closing gives way to
/// a window that opens in its stead a moment later, as the morning's pop-ups follow each other, so that one window
/// replacing another sounds as one. A window that comes by itself with the morning is heard after the morning's sound.
/// </summary>
public sealed class WindowSounds : Component
{
    /// <summary>Seconds a closing waits for a window that opens in its place.</summary>
    private const float CloseGraceSeconds = 0.1f;

    /// <summary>Seconds after one piece of news that a second told in the same frame follows it.</summary>
    private const float NewsGapSeconds = 0.7f;

    private readonly List<(View View, string? Opening, bool WithTheMorning)> windows = [];
    private readonly HashSet<View> open = [];
    private float closing = -1;
    private (string? Sound, float In, View? Of) later = (null, -1, null);

    /// <summary>The sounds of play, whose morning is heard before a window that comes with it.</summary>
    public required PlaySounds Play { get; init; }

    /// <summary>
    /// Adds a window, which sounds its opening, none when its news has just been told by another sound, and the plain
    /// closing. Windows added first win over later ones that open in the same frame. One that may come by itself
    /// with the morning, rather than at a press, waits for the morning's sound when it does.
    /// </summary>
    public WindowSounds Add(SceneObject window, string? opening = SoundIds.Open, bool withTheMorning = false)
    {
        windows.Add((window.Require<View>(), opening, withTheMorning));
        return this;
    }

    protected override void OnLateFrame()
    {
        Later();
        var (opened, anyOpened, anyClosed) = ((string?)null, false, false);
        foreach (var (view, opening, withTheMorning) in windows)
        {
            var visible = view.Exists() && view.IsVisible;
            if (visible && open.Add(view))
            {
                anyOpened = true;
                var morning = withTheMorning ? Play.MorningHoldsFor : 0;
                if (morning > 0)
                {
                    if (opening is not null && later.Sound is null)
                        later = (opening, morning, view);
                    continue;
                }

                if (opened is not null && opening is not null and not SoundIds.Open && later.Sound is null)
                    later = (opening, NewsGapSeconds, view);
                opened ??= opening;
            }
            else if (!visible && open.Remove(view))
            {
                anyClosed = true;
            }
        }

        if (anyOpened)
        {
            closing = -1;
            if (opened is not null)
                AudioPlayer.PlayAudio(opened);
            return;
        }

        if (anyClosed)
            closing = CloseGraceSeconds;
        else if (closing >= 0 && (closing -= Time.Delta) < 0)
            AudioPlayer.PlayAudio(SoundIds.Close);
    }

    private void Later()
    {
        if (later.Sound is null || (later.In -= Time.Delta) >= 0)
            return;

        // A window gone by then is not heard coming.
        if (open.Contains(later.Of!))
            AudioPlayer.PlayAudio(later.Sound);
        later = (null, -1, null);
    }
}
