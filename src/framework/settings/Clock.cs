using System.Text.Json.Serialization;
using Kestrum.Simpls;

namespace Kestrum;

/// <summary>
/// A stopwatch on the engine's game time. It does no work per frame: its time is brought up to date only when it
/// is read or written, or its state or speed changes, by the game time since then times its speed.
/// Clocks are shared by reference, and their arithmetic changes the clock on the left.
/// </summary>
public partial class Clock
{
    /// <summary>The stamp has been taken at least once.</summary>
    public bool MoveFloat_isoldFrem_Loded;

    /// <summary>The stamp: the game time, in seconds, at which the clock was last brought up to date.</summary>
    public float MoveFloat_oldFrem;

    /// <summary>Factor on the elapsed game time.</summary>
    public float Speed = 1;

    /// <summary>The clock runs.</summary>
    public bool isPlaying;

    // Not stored: a restored clock starts from 0.
    private float _OnTime;

    public Clock(bool Play = false) : this(0f, Play)
    {
    }

    public Clock(float NTIme, bool Play = false)
    {
        OnTime = NTIme;
        isPlaying = Play;
    }

    public Clock(int NTIme, bool Play = false) : this((float)NTIme, Play)
    {
    }

    /// <summary>A text that is no time counts as 0 seconds.</summary>
    public Clock(string NTImess, bool Play = false) : this((float)TMath.ReadTime(NTImess), Play)
    {
    }

    /// <summary>The stamp arguments have no lasting effect: writing the time stamps the clock with the game time.</summary>
    public Clock(float OnTime, float Speed, bool isPlaying, float MoveFloat_oldFrem, bool MoveFloat_isoldFrem_Loded)
    {
        this.Speed = Speed;
        this.isPlaying = isPlaying;
        this.MoveFloat_oldFrem = MoveFloat_oldFrem;
        this.MoveFloat_isoldFrem_Loded = MoveFloat_isoldFrem_Loded;
        this.OnTime = OnTime;
    }

    [JsonConstructor]
    private Clock() : this(0f)
    {
    }

    /// <summary>The clock's time in seconds, up to date.</summary>
    public float OnTime
    {
        get
        {
            Worker();
            return _OnTime;
        }
        set
        {
            Worker();
            _OnTime = value;
        }
    }

    /// <summary>Changes the factor; the time gone by so far counts at the old one.</summary>
    public void SetSpeed(float Speed)
    {
        Worker();
        this.Speed = Speed;
    }

    /// <summary>Starts the clock from where it stands.</summary>
    public void Play()
    {
        Worker();
        isPlaying = true;
    }

    public void PlayNew() => PlayNew(0f);

    public void PlayNew(int Time) => PlayNew((float)Time);

    public void PlayNew(string Time) => PlayNew((float)TMath.ReadTime(Time));

    /// <summary>Starts the clock from the given time.</summary>
    public void PlayNew(float Time)
    {
        isPlaying = true;
        OnTime = Time;
    }

    /// <summary>Stops the clock where it stands; the time it ran until now still counts.</summary>
    public void Stop()
    {
        Worker();
        isPlaying = false;
    }

    /// <summary>Stops the clock at 0.</summary>
    public void Reset()
    {
        OnTime = 0;
        isPlaying = false;
    }

    /// <summary>The time in whole seconds, truncated toward zero, as clock text.</summary>
    public string ShowOnClock(bool ShowHour = false, bool ShowDay = false) => TMath.ShowOnClock((int)OnTime, ShowHour, ShowDay);

    // Clocks are shared by reference: equality stays identity, while == compares times.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => ShowOnClock();

    /// <summary>Brings the time up to date: a running clock gains its speed times the game time since the stamp.</summary>
    private void Worker()
    {
        var now = Time.Now;
        if (!isPlaying)
            MoveFloat_oldFrem = now;
        if (!MoveFloat_isoldFrem_Loded)
        {
            MoveFloat_isoldFrem_Loded = true;
            MoveFloat_oldFrem = now;
        }

        _OnTime += Speed * (now - MoveFloat_oldFrem);
        MoveFloat_oldFrem = now;
    }
}
