using Duskhold.Content.Effects;
using Duskhold.Content.Sounds;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Kestrum;

namespace Duskhold.Content.Templates;

/// <summary>
/// The rocket tower's own parts at night: the launcher that fires at a tap, and its reload bar, blue while it reloads
/// and gold once it is ready again.
/// </summary>
internal static class RocketLauncher
{
    private static readonly Vector2 BarSize = new(2.2f, 0.26f);

    /// <summary>Units on each side by which the bar's dark back is bigger than the bar.</summary>
    private const float BarBorder = 0.07f;

    /// <summary>Units under the model's top at which the bar stands, clear of the health bar over it.</summary>
    private const float BarDrop = 0.2f;

    private static readonly Color Reloading = Color.Hex(0x4A8FE7);
    private static readonly Color Ready = Color.Hex(0xF2B84B);
    private static readonly Color Back = Color.Hex(0x2B2750, 0.85f);

    /// <param name="muzzle">Where rockets leave, from the middle of the square.</param>
    public static SceneObject Launching(this SceneObject root, Vector3 muzzle)
    {
        var placed = root.Require<RK_Objects>();
        var pivot = placed.MyModel_Pivot!;
        root.With(new ShotSystem { Raket = Projectiles.Rocket, ShopPosition = pivot.LocalPosition + muzzle });

        var (layers, fill) = BarLayers.Of(BarSize, BarSize + new Vector2(2 * BarBorder), Back, Reloading);
        var look = new ReloadLook { Fill = fill };
        var bar = new RealodViwe { FillAtom = fill };
        bar.OnFull.Add(look.ShowReady);
        bar.OnReloding.Add(look.ShowReloading);
        var top = placed.XO_Poster!.LocalPosition;
        pivot.Object.Holding(new SceneObject("Reload bar").At(top - (Vector3.UnitY * BarDrop)).With(bar, look).Holding(layers));
        return root;
    }

    /// <summary>Colours the bar by whether the launcher is ready, and chimes once when it becomes so.</summary>
    private sealed class ReloadLook : Component
    {
        private bool ready;

        public required SpriteRenderer Fill { get; init; }

        public void ShowReady()
        {
            if (!ready)
                AudioPlayer.PlayAudio(SoundIds.Reloaded);
            (ready, Fill.Color) = (true, Ready);
        }

        public void ShowReloading() => (ready, Fill.Color) = (false, Reloading);
    }
}
