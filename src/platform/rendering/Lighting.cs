namespace Duskhold.Platform.Rendering;

/// <summary>A scene's light. A surface shows its colour times the ambient, plus the sun where that reaches it.</summary>
public sealed class Lighting : Component
{
    /// <summary>The lighting the world is drawn in: the newest live one, or plain daylight.</summary>
    public static Lighting Current => Roster<Lighting>.Items is [.., var last] ? last : Daylight;

    /// <summary>The default values, which model pictures are lit by as well.</summary>
    public static Lighting Daylight { get; } = new();

    /// <summary>The way the light of the sun or moon travels.</summary>
    public Vector3 SunDirection { get; set => field = Vector3.Normalize(value); } =
        Vector3.Normalize(new(0.22f, -0.8f, 0.6f));

    public Color Sun { get; set; } = new(0.52f, 0.45f, 0.31f);

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color Sky { get; set; } = new(0.6f, 0.66f, 0.78f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color Ground { get; set; } = new(0.62f, 0.56f, 0.5f);

    /// <summary>From 0 (day) to 1: lights night-only glow and light pools, and turns colours towards moonlight.</summary>
    public float Night { get; set; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Hex(0x4FB3D9);

    /// <summary>A clear, blue night in which everything still reads.</summary>
    public static Lighting Moonlight() => new()
    {
        Sun = new(0.28f, 0.33f, 0.44f),
        Sky = new(0.42f, 0.49f, 0.68f),
        Ground = new(0.39f, 0.41f, 0.56f),
        Night = 1,
        Background = Color.Hex(0x2E5A96),
    };

    protected override void OnEnabled() => Roster<Lighting>.Add(this);

    protected override void OnDisabled() => Roster<Lighting>.Remove(this);
}
