namespace Duskhold.Gameplay.Game.State;

/// <summary>A list of thirty rewards, kind and amount. Nothing reads it.</summary>
public sealed class screward
{
    public const int Rewards = 30;

    public string[] rewardTypes = new string[Rewards];

    public int[] rewardCounts = new int[Rewards];
}
