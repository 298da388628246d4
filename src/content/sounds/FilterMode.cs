namespace Duskhold.Content.Sounds;

public enum FilterMode
{
    /// <summary>The layer passes unfiltered.</summary>
    None,
    LowPass,
    BandPass,
    HighPass,
}
