namespace Duskhold.Content.Models;

/// <summary>The moves that walkers of several kinds share.</summary>
public static class Gaits
{
    /// <summary>A pair of legs swinging in turn about their hips, each by up to the given degrees.</summary>
    /// <param name="offset">Rounds by which the pair's swing runs late, for a second pair of legs.</param>
    /// <param name="lift">Units a leg rises at the ends of its swing, keeping a long foot's toe out of the ground.</param>
    public static Move[] Stride(string left, string right, float degrees, float offset = 0, float lift = 0)
    {
        return [Leg(left, degrees), Leg(right, -degrees)];

        Move Leg(string path, float swing) => new(path)
        {
            Turn = share => Beat.Pitch(swing * Beat.Wave(share, offset)),
            Shift = share => Beat.Lift(lift * Math.Abs(Beat.Wave(share, offset))),
        };
    }

    /// <summary>A body that rides up between footfalls and rocks from foot to foot, leaning forward throughout.</summary>
    /// <param name="lean">Degrees forward.</param>
    public static Move Sway(string body, float rise, float rock, float lean = 0) => new(body)
    {
        Shift = share => Beat.Lift(rise * Beat.Step(share)),
        Turn = share => new(lean, 0, rock * Beat.Wave(share)),
    };

    /// <summary>A pair of arms swinging against the legs.</summary>
    public static Move[] Swing(string left, string right, float degrees, float forward = 0) =>
    [
        new(left) { Turn = share => Beat.Pitch(-forward - degrees * Beat.Wave(share)) },
        new(right) { Turn = share => Beat.Pitch(-forward + degrees * Beat.Wave(share)) },
    ];
}
