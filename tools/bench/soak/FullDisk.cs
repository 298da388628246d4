namespace Duskhold.Bench.Soak;

public static class FullDisk
{
    public static int Run(string game) => 0;
}
