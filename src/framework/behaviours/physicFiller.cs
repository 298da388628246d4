namespace Kestrum.Behaviours;

/// <summary>The contact notifications a <see cref="SystemOnPhiscs"/> block answers ("physics filter").</summary>
[Flags]
public enum physicFiller
{
    Nothing = 0,
    OnTrigerEnter = 1,
    OnTrigerExit = 4,
    OnTrigerStay = 8,
    OnTrigerEnter2D = 16,
    OnTrigerExit2D = 32,
    OnTrigerStay2D = 64,
    OnCollEnter = 128,
    OnCollExit = 256,
    OnCollStay = 512,
    OnCollEnter2D = 1024,
    OnCollExit2D = 2048,
    OnCollStay2D = 4096,
}
