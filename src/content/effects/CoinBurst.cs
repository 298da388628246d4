using Duskhold.Content.Models;

namespace Duskhold.Content.Effects;

/// <summary>
/// What a fallen monster leaves: a puff of smoke and a gold coin that pops up, spins and flies off to the purse. The
/// effect service ends it when its clip stops.
/// </summary>
public static class CoinBurst
{
    private const string CoinPath = "Coin";

    /// <summary>Seconds of the whole pop, spin and flight.</summary>
    private const float Seconds = 1.1f;

    /// <summary>Share of the clip after which the coin leaves for the purse.</summary>
    private const float Hover = 0.55f;

    private const float CoinRadius = 0.42f;

    private static readonly Curve Rise = new((0, 0.3f), (0.25f, 1.7f), (Hover, 1.5f), (1, 4.5f));
    private static readonly Curve Size = new((0, 0.2f), (0.15f, 1.15f), (0.3f, 1), (Hover, 1), (1, 0));

    private static readonly Paint Gold = new(Color.Hex(0xF2B84B), Glow: 0.35f, NightGlow: 0.6f);
    private static readonly Paint Rim = new(Color.Hex(0xC98A1E), Glow: 0.2f, NightGlow: 0.4f);

    private static readonly AnimationClip Pop = new AnimationClip("Pop", Seconds)
        .Position(CoinPath, static time => new(0, Rise.Evaluate(time / Seconds), 0))
        .Rotation(CoinPath, static time => new(0, time * 540, 0))
        .Scale(CoinPath, static time => new(Size.Evaluate(time / Seconds)));

    /// <summary>The coin with its puff, as a monster's death shows it.</summary>
    public static Template WithPuff { get; } = new("Coin and puff", static () => Build().Holding(Bursts.DeathPuff()));

    /// <summary>The coin alone.</summary>
    public static Template Alone { get; } = new("Coin", Build);

    private static Mesh CoinMesh => field ??= DrawCoin();

    private static SceneObject Build() =>
        new SceneObject("Coin burst")
            .With(new ClipAnimation { DefaultClip = Pop })
            .Holding(new SceneObject(CoinPath).With(new MeshRenderer { Mesh = CoinMesh, CastsShadows = false }), Bursts.CoinDrop());

    /// <summary>A thick gold disc standing upright, with a raised rim and a star stamped on each face.</summary>
    private static Mesh DrawCoin()
    {
        var model = new ModelBuilder();
        model.Column(Pose.At(0, 0, -0.07f).Turned(90, 0, 0), CoinRadius, 0.14f, 12, Rim)
            .Column(Pose.At(0, 0, -0.09f).Turned(90, 0, 0), CoinRadius * 0.78f, 0.18f, 12, Gold);
        foreach (var face in (ReadOnlySpan<float>)[-1, 1])
            model.Box(Pose.At(0, 0, face * 0.09f).Turned(0, 0, 45), new(0.2f, 0.2f, 0.02f), Rim);
        return model.ToMesh("Coin", groundHeight: null);
    }
}
