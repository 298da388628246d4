namespace Duskhold.Bench.Soak;

public static class Kills
{
    public static int Run(int count, int parallel, string game) => 0;
}
