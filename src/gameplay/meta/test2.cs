using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>An animated currency counter: it rolls the shown amount towards the purse, playing "plus" or "minus" meanwhile.</summary>
public sealed class test2 : Component
{
    public const string RisingClip = "plus";
    public const string FallingClip = "minus";
    public const string RestingClip = "idle";

    public Text? content;

    /// <summary>The value shown.</summary>
    public float needValue;

    /// <summary>The value to reach.</summary>
    public float newValue;

    /// <summary>Seconds in which any difference would be made up at the rate of the first frame.</summary>
    public float changedTimeRange = 1;

    /// <summary>The least the value moves in a frame.</summary>
    public float minChangeSpeed = 1;

    /// <summary>How far the value is from the purse (dif: difference).</summary>
    public float dif;

    public ClipAnimation? anim;

    /// <summary>The counter is rising.</summary>
    public bool addType;

    /// <summary>The currency it follows.</summary>
    public CoinType coinType;

    /// <summary>Shows the value at once, without animation.</summary>
    public void setValueInstantly(float inp_newValue)
    {
        (needValue, newValue) = (inp_newValue, inp_newValue);
        Show();
    }

    /// <summary>Sets the value to reach; the next frame follows the purse again.</summary>
    public void setNewValue(float inp_newValue)
    {
        newValue = inp_newValue;
        dif = Math.Abs(newValue - needValue);
        addType = needValue < newValue;
    }

    protected override void OnFrame()
    {
        var target = TData.CoinOf(coinType);
        setNewValue(target);
        if (needValue == target)
            return;

        var step = Math.Max(dif * Time.Delta / changedTimeRange, minChangeSpeed);
        needValue = Platform.Maths.Step.Towards(needValue, target, step);
        Show();
        if (anim is { IsPlaying: false })
            anim.Play(addType ? RisingClip : FallingClip);
        if (needValue == target)
            anim?.Play(RestingClip);
    }

    private void Show() => content?.Value = ((int)needValue).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
