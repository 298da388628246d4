using System.Numerics;

namespace Duskhold.Listen;

/// <summary>The fast Fourier transform, for correlating a whole recording against a loop at every lag at once.</summary>
internal static class Fourier
{
    /// <summary>
    /// Transforms the values in place; their count is a power of two. The inverse comes without its division by the
    /// count, which a search for the largest value does not need.
    /// </summary>
    public static void Transform(Complex[] values, bool inverse = false)
    {
        var count = values.Length;
        for (int i = 1, j = 0; i < count; i++)
        {
            var bit = count >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= count; length <<= 1)
        {
            var angle = (inverse ? 2 : -2) * Math.PI / length;
            var turn = new Complex(Math.Cos(angle), Math.Sin(angle));
            var half = length / 2;
            Parallel.For(0, count / length, block =>
            {
                var start = block * length;
                var twiddle = Complex.One;
                for (var k = 0; k < half; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + half] * twiddle);
                    values[start + k] = even + odd;
                    values[start + k + half] = even - odd;
                    twiddle *= turn;
                }
            });
        }
    }
}
