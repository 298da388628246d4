#pragma warning disable CA1050 // The catalogue's products stand outside the framework's namespaces, where the assets expect them.

/// <summary>One sound id: what it plays, how loud, through which group, and how many of it may sound at once.</summary>
/// <remarks>The asset's name is the sound id.</remarks>
public sealed class SoundProduct : DataAsset
{
    /// <summary>A note for the designers; never read while the game runs.</summary>
    public string? Description;

    /// <summary>The one entry, when <see cref="IsGrope"/> is false.</summary>
    public SoundProduct_Clip? Audio;

    /// <summary>The entries drawn from at random, when <see cref="IsGrope"/> is true.</summary>
    public List<SoundProduct_Clip?>? Audio_Grope;

    /// <summary>Whether each play draws from the group of entries.</summary>
    public bool IsGrope;

    /// <summary>Creation policy: "Limit" pools the sources of the id, "Infinity" makes one for each play; any other text plays nothing.</summary>
    public string CreatTuyp = "Infinity";

    /// <summary>With "Limit", how many sources make the id full; also how many of the newest follow the volume curve.</summary>
    public int MaxPlayAudio = 6;

    /// <summary>
    /// What a full "Limit" id does with a new play: "Stop_First_AndPlay" fades its oldest out and plays,
    /// "Dont_Call" drops the play, and any other text plays beyond the limit.
    /// </summary>
    public string when_full = "Dont_Call";

    /// <summary>The mixer group of every source made for the id.</summary>
    public MixerGroup? output;

    public bool Loop;

    /// <summary>Uses the list's volume curve: whether the volumes of the newest sources follow <see cref="List_Valume_Curve"/>.</summary>
    public bool Ues_List_Valume;

    /// <summary>List volume curve: the volume factors of the newest sources, oldest to newest across its time span.</summary>
    public Curve? List_Valume_Curve;

    /// <summary>With "Infinity", how many of the newest sources follow the volume curve.</summary>
    public int Infinity_Protsents;
}
