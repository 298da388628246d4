namespace Duskhold.Platform.Storage;

/// <summary>Named data packed with the game, which lives outside every scene.</summary>
public abstract class DataAsset : PlatformObject;
