using Kestrum;

namespace Duskhold.Content.Effects;

/// <summary>Plays its sound once, when its object first takes part in a frame: a shot's launch, a blast's bang.</summary>
public sealed class Sounding(string soundId) : Component
{
    protected override void OnStart() => AudioPlayer.PlayAudio(soundId);
}
