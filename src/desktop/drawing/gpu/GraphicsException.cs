namespace Duskhold.Desktop.Drawing.Gpu;

/// <summary>This machine cannot show the game. The message is for the player.</summary>
public sealed class GraphicsException(string message) : Exception(message);
