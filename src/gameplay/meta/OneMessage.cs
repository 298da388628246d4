namespace Duskhold.Gameplay.Meta;

/// <summary>A message for the leaderboard service: a command and its content.</summary>
public sealed class OneMessage
{
    public string CommandId = "";
    public string content = "";
}
