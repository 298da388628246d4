namespace Duskhold.Gameplay.Game.State;

/// <summary>Seven reminder messages in each language. Nothing reads them.</summary>
public sealed class scnotifications
{
    public const int Messages = 7;

    public string[] eng_messages = new string[Messages];

    public string[] rus_messages = new string[Messages];
}
