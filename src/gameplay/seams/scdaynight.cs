namespace Duskhold.Gameplay.Game.State;

/// <summary>Day and night lengths in seconds for the cycles 0 to 9.</summary>
public sealed class scdaynight
{
    private const int LastListedCycle = 9;

    public int[] easy_daylength = new int[10];

    public int[] easy_nightlength = new int[10];

    public int[] norm_daylength = new int[10];

    public int[] norm_nightlength = new int[10];

    public int[] hard_daylength = new int[10];

    public int[] hard_nightlength = new int[10];

    /// <summary>The day length of the cycle for the difficulty, in whole seconds.</summary>
    public int giveDayLength(int inp_level, int type) =>
        (type switch { 1 => norm_daylength, 2 => hard_daylength, _ => easy_daylength })[Math.Min(inp_level, LastListedCycle)];

    /// <summary>The night length of the cycle for the difficulty, in whole seconds.</summary>
    public int giveNightLength(int inp_level, int type) =>
        (type switch { 1 => norm_nightlength, 2 => hard_nightlength, _ => easy_nightlength })[Math.Min(inp_level, LastListedCycle)];
}
