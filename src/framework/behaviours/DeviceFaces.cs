namespace Kestrum.Behaviours;

/// <summary>The device pose a <see cref="GyroscopeEvent"/> waits for; <see cref="OnShake"/> matches no pose.</summary>
public enum DeviceFaces
{
    OnShake = 0,
    FaceDown = 1,
    FaceUp = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    Portrait = 5,
    PortraitUpsideDown = 6,
}
